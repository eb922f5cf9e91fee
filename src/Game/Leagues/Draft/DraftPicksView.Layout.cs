/*
 * Builds the panel of the pick phase, with the prompt on top, the choices in the middle and the
 * roster below. Both rows start empty, and InitializeView fills them from the two templates with
 * as many cards as it is told. The panel starts hidden and is shown only once there are picks to
 * display.
 */
namespace Vrel.Leagues;

public sealed partial class DraftPicksView
{
    /// <summary>
    /// Real seconds for which the finished roster stays on show before DisablePicksView hides the
    /// panel.
    /// </summary>
    private readonly float disableWaitTimeAfterPicksCompleted = 2;
    private readonly Template<DraftAvailablePickView> choiceTemplate = new(DraftAvailablePickView.Build);
    private readonly Template<DraftConfirmedPickView> pickedTemplate = new(DraftConfirmedPickView.Build);

    private Node availablePicksParent = null!;
    private Node confirmedPicksParent = null!;
    private Label prompt = null!;
    /// <summary>
    /// Shares the stage with the choices; SetConfirmedPicksView shows it only when the roster is
    /// full.
    /// </summary>
    private Node finale = null!;

    // It brings its own scenery, since the league is filled in behind it after the last pick.
    public static Node Build(DraftView draftView)
    {
        var view = new DraftPicksView(draftView);
        return Group("Picks",
            Kit.Backdrop(LeagueKit.Scenery),
            Shade(Palette.Scrim).Faded(0.55f),
            Column(14,
                Kit.Title(out view.prompt).Named("Prompt").Tall(70),
                Group("Stage",
                    Row(48).Named("Choices").Ref(out view.availablePicksParent),
                    Group("Finale", LeagueKit.Emblem(out _, 320, "leagues/draft"), Kit.Confetti())
                        .Hidden().Ref(out view.finale)),
                Kit.Panel(8,
                    Kit.Section(("Draft", "your_picks")),
                    Row(16).Named("Picked").Ref(out view.confirmedPicksParent),
                    Kit.Caption(("Draft", "equal_terms"))).Padded(64, 28, 64, 36))
                .Fill(40, Kit.HeaderHeight - 12, 40, 24).With(new Entrance { FromOffset = new(0, -24) }),
            Kit.HelpButton(InfoType.Draft).At(Anchor.BottomLeft, 40, 36)).Blocking().With(view).Hidden();
    }
}
