/*
 * Composes the shared layouts of the league screens from Kit's widgets and keeps no state. Callers
 * pass in texts, sizes and click actions, and get back through out arguments the containers and
 * widgets they fill later. Hall and Actions make up the main screen, RivalsWindow and TierList the
 * contents of windows, and the remaining methods the smaller pieces.
 */
namespace Vrel.Leagues;

/// <summary>The pieces that make the three leagues look alike.</summary>
internal static class LeagueKit
{
    /// <summary>
    /// WeeklyLeagueView passes this to Kit.Screen, so its subclasses share one background.
    /// </summary>
    public const string Scenery = "scenes/arena";

    /// <summary>The player's standing on the left; the leaderboard and what there is to do on the right.</summary>
    public static Node Hall(Node standing, Node ownRow, out Node rows, Node actions) => Row(32,
        standing.Wide(580).FillHeight(),
        Column(18,
            Kit.Panel(12,
                Kit.Section(("Arena", "top_players")),
                Well(Kit.List(out _, Column(6).Padded(8, 8, 18, 8).Ref(out rows)).Named("Leaderboard")).Fill(),
                Row(0, ownRow).Named("OwnRow").FillWidth().Padded(16, 0, 26, 0)).Padded(44, 34, 44, 44).Fill(),
            actions.FillWidth()).Fill()).Named("Hall").Fill();

    /// <summary>
    /// The spacer parts the help and rewards buttons from the defence and fight buttons. The fight
    /// button is built directly from Kit.Plate because it is larger than Labelled makes them, 400
    /// by 128, and has a title for its text.
    /// </summary>
    public static Node Actions(InfoType help, Action showRewards, Action toDefense, Action findRivals) => Row(18,
        Kit.HelpButton(help),
        Labelled("Rewards", "icons/gift", ("Arena", "rewards"), Tone.Panel).OnClick(showRewards),
        Spacer(),
        Labelled("Defense", "icons/shield", ("Arena", "defense"), Tone.Secondary).OnClick(toDefense),
        Kit.Plate("FindRivals", out _, Tone.Primary,
            Kit.Icon("icons/swords", 72), Kit.Title(("Arena", "fight")).AtMost(250))
            .Sized(400, 128).OnClick(findRivals));

    /// <summary>A league's emblem, floating before a sunburst.</summary>
    public static Node Emblem(out Image image, float size, string? address = null) => Group("Emblem",
        Kit.Rays(Palette.Light, size * 1.7f).Faded(0.55f),
        Kit.Sparkles(perSecond: 3),
        Kit.Icon(out image, size, address).With(new Sway { Shift = new(0, 6), Period = 3 })).Sized(size);

    /// <summary>A bronze, silver or gold badge with the tier on it.</summary>
    public static Node TierBadge(out Image icon, out Label tier, float size) =>
        Kit.Icon(out icon, size).Named("Tier").Containing(Kit.Number(out tier));

    /// <summary>
    /// The rows go into a box of fixed height that does not scroll, so the caller has to keep them
    /// few; TournamentRivalsView adds three at most. Refresh merely calls the caller's action,
    /// which must clear the old rows itself. Both the popup and its frame get the close action.
    /// </summary>
    public static Node RivalsWindow(float width, out Node rows, Action refresh, Action close) =>
        Kit.Popup("Rivals", close, Kit.Frame(Kit.Heading(("Arena", "choose_rival")), width, close,
            Kit.Inset(10).FillWidth().Tall(410).Aligned(Anchor.Top).Ref(out rows),
            Labelled("Refresh", "icons/refresh", ("Arena", "other_rivals"), Tone.Secondary)
                .Wide(420).OnClick(refresh)));

    /// <summary>
    /// The button itself is discarded because callers need nothing but its node; what a click does
    /// is up to the action passed in.
    /// </summary>
    public static Node FightButton(Action fight) =>
        Kit.SmallButton("Fight", out _, ("Arena", "fight")).OnClick(fight);

    /// <summary>The content of a window that lists reward tiers.</summary>
    public static Node[] TierList(Words note, out Node rows) =>
    [
        Kit.Body(note).FillWidth(),
        Well(Kit.List(out _, Column(6).Padded(8, 8, 18, 8).Ref(out rows)).Named("Tiers")).Tall(640),
    ];

    /// <summary>
    /// Insets the list by 8 in a sunken panel and leaves the outer size to the caller: Hall lets it
    /// fill the space, TierList fixes it at 640.
    /// </summary>
    private static Node Well(Node list) => Group("Well", list.Fill(8)).On("kit/panel-inset");

    /// <summary>
    /// The width of 310 is a default; RivalsWindow sets 420 on the result.
    /// </summary>
    private static Node Labelled(string name, string icon, Words words, Tone tone) =>
        Kit.Plate(name, out _, tone, Kit.Icon(icon, 52), Kit.Number(words)).Wide(310);
}
