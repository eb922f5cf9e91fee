/*
 * Builds the two pieces of a tab, its button and its page, and fills the view's node and label
 * fields through out and Ref as it goes. Both TabButton and Page have to run before the view is
 * initialized or shown, since the rest of the class uses those fields without null checks.
 */
namespace Vrel.Campaign;

public sealed partial class MissionsView
{
    public const float ListWidth = 1130;

    /// <summary>
    /// OnEnable adds a click handler to tabButton, so this has to run before the view is enabled.
    /// </summary>
    public Node TabButton(string name, Words words) =>
        Kit.Tab(name, out tabButton, words).Wide(300).WithBadge(out inGameNotification);

    /// <summary>
    /// The view is attached to the outer group, while Show and Hide switch the inner one kept in
    /// panel. That is why OnUpdate and OnFocus test panel.Active for themselves.
    /// </summary>
    public Node Page(string name) => Group(name,
        Group("Page",
            Group("Side",
                Prize().Hidden().Ref(out prizePanel),
                Countdown(Kit.Number(out countdown).AtMost(460)).Ref(out countdownPanel),
                Countdown(Kit.Number(("Home", "ends_in")), Kit.Number(out timeLimitedCountdown))
                    .Ref(out timeLimitedCountdownPanel))
                .Fill(140, 0, ListWidth, 0),
            Column(12,
                Row(16, Kit.Icon("kit/check", 72), Kit.Heading(("Missions", "all_done")).AtMost(900)).Named("AllDone")
                    .Tall(122).FillWidth().Padded(0, 0, 0, 8).On("kit/panel-card-gold")
                    .Hidden().Ref(out missionsDoneMsg),
                Kit.List(out _, Column(4).Named("Rows").Padded(0, 0, 16, 0).Ref(out missionsContainer)))
                .Wide(ListWidth).FillHeight(68, 0).At(Anchor.Right).Padded(22, 26, 14, 22).On("kit/panel-inset"))
            .Hidden().Ref(out panel))
        .With(this);

    /// <summary>
    /// Starts hidden; the update loop shows the pill once it knows that time is left.
    /// </summary>
    private static Node Countdown(params Node[] words) =>
        Kit.Pill([Kit.Icon("icons/timer", 40), .. words]).Named("Countdown").At(Anchor.Bottom, 0, 8).Hidden();

    // The hero stands on the podium of the backdrop.
    private Node Prize() => Group("Prize",
        Group("Portrait").Sized(520).At(Anchor.Bottom, 0, 150).Ref(out portraitParent),
        Group("Twinkle", Kit.Sparkles(3)).Sized(460, 520).At(Anchor.Bottom, 0, 200),
        Column(0, Kit.Tag(("Missions", "prize")).Tinted(Palette.Light), Kit.Title(out unlockableCharacterName))
            .At(Anchor.Top, 0, 70));
}
