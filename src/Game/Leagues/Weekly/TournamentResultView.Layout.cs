/*
 * Builds the popup that reports a weekly battle's result and stores the nodes that change in the
 * view's fields. The progress panel and the new league panel sit in the same frame, and
 * SetTrophiesChange shows one or the other. The close controls and the Continue button lead to the
 * same Hide.
 */
namespace Vrel.Leagues;

public sealed partial class TournamentResultView
{
    private readonly Color winTrophiesColor = Palette.Action;
    private readonly Color zeroTrophiesColor = Palette.Muted;
    private readonly Color defeatTrophiesColor = Palette.Danger;
    /// <summary>
    /// A format text: the league's name goes into {0} and its number into {1}.
    /// </summary>
    private readonly LocalizableItem welcomeItem = new() { GroupId = "Tournament", ItemId = "welcome" };
    private readonly LeagueProgress progress = new() { HidesBarAtTop = true };

    private Label txt_title = null!;
    private Label txt_trophiesChange = null!;
    private Node panelInfo = null!;
    private Node panelNewLeague = null!;
    private Label txt_newLeague = null!;
    private Image newLeagueTierIcon = null!;
    private Node celebration = null!;

    public static Node Build()
    {
        // Created ahead of the tree, whose out and Ref arguments write into it, and attached to
        // the popup's node at the end.
        var view = new TournamentResultView();
        return Kit.Popup("LeagueResult", view.Hide,
            Kit.Frame(Kit.Heading(out view.txt_title), 860, view.Hide,
                Row(20, Kit.Icon("icons/trophy", 140), Kit.Display(out view.txt_trophiesChange).Named("Change"))
                    .With(new Entrance { FromScale = 1.8f, Delay = 0.2f }),
                Kit.Inset(0, view.progress.Build()).FillWidth().Ref(out view.panelInfo),
                Column(20,
                    LeagueKit.Emblem(out view.newLeagueTierIcon, 300),
                    Kit.Heading(out view.txt_newLeague).AtMost(720)).Named("NewLeague").Ref(out view.panelNewLeague),
                Kit.Button("Continue", ("Arena", "continue")).OnClick(view.Hide)),
            Kit.Confetti().Ref(out view.celebration)).With(view).With(view.welcomeItem);
    }
}
