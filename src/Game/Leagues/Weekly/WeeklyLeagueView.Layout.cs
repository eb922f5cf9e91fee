/*
 * Builds the nodes of a weekly league screen and of its tile on the home screen, and stores the
 * widgets in fields. Screen furnishes the tile, composes the hall from the standing, the
 * leaderboard and the buttons, and adds the rivals panel, the rewards popup and the result view.
 * The methods that show data write to these fields, so Screen has to run before them.
 */
namespace Vrel.Leagues;

public abstract partial class WeeklyLeagueView
{
    private readonly Template<TournamentInfoRankingView> rowTemplate = new(TournamentInfoRankingView.Build);

    private Node hall = null!;
    private Node rankingContainer = null!;
    private TournamentInfoRankingView playerView = null!;
    private Image leagueIcon = null!;
    private Label txt_leagueName = null!;
    private Label txt_rewardsTimer = null!;
    private LeagueProgress progress = null!;
    private RewardsViewer leagueReward = null!;
    private TournamentRivalsView rivalsView = null!;
    private TournamentRewardsPopup tournamentRewardsPopup = null!;
    private TournamentResultView tournamentResultView = null!;

    private Node homePanel = null!;
    private Label txt_leagueTierHome = null!;
    private Label txt_trophiesHome = null!;
    private Image leagueIconHome = null!;
    private Node lockedPanel = null!;
    private Label txt_tournamentClosed = null!;

    /// <param name="otherStates">What the screen may show in place of the league.</param>
    protected Node Screen(string name, HomeEntry tile, InfoType help, params Node[] otherStates)
    {
        Furnish(tile);
        // The lambdas read their fields when clicked, since the popup and the rivals view are
        // assigned further down. Passing rivalsView.Show as a method group would use the field
        // now, while it is still null.
        var actions =
            LeagueKit.Actions(help, () => tournamentRewardsPopup.Show(true), ToDefense, () => rivalsView.Show());
        var league = LeagueKit.Hall(
            Standing(), TournamentInfoRankingView.Build().Ref(out playerView), out rankingContainer, actions);

        // Hidden until ShowLeague has data to put in it; HideLeague hides it again.
        hall = league.Hidden();
        // The rivals panel gets this view as its ITournamentMode and calls back for the requests,
        // the party power and the attack.
        return Kit.Screen(name, LeagueKit.Scenery, [hall, .. otherStates]).With(this).Containing(
            TournamentRivalsView.Build(this).Ref(out rivalsView),
            TournamentRewardsPopup.Build().Ref(out tournamentRewardsPopup),
            TournamentResultView.Build().Ref(out tournamentResultView));
    }

    /// <summary>
    /// The progress bar is assigned within the expression because Build returns its node alone,
    /// while SetTournamentInfo needs the component later.
    /// </summary>
    private Node Standing() => Column(0,
        Group("Stage", LeagueKit.Emblem(out leagueIcon, 340)),
        Kit.Panel(8,
            Kit.Title(out txt_leagueName).Named("League"),
            (progress = new LeagueProgress()).Build(),
            Kit.Inset(10,
                Kit.Section(("Tournament", "weekly_reward")),
                Kit.Rewards(out leagueReward, slot: 108),
                Row(8, Kit.Icon("icons/timer", 40), Kit.Number(out txt_rewardsTimer).AtMost(390)))
                .Padded(24, 16).FillWidth()).Padded(48, 36, 48, 52).FillWidth());

    private void Furnish(HomeEntry tile)
    {
        // The pill takes the sibling index that the locked look has at that moment. It stays
        // hidden until SetTournamentHomePanel finds a score above zero.
        tile.Node.Add(Row(4,
            LeagueKit.TierBadge(out leagueIconHome, out txt_leagueTierHome, 56),
            Kit.Tag(out txt_trophiesHome).Tinted(Palette.Light))
            .Named("Standing").Tall(44).Padded(0, 0, 18, 2).On("kit/pill").At(Anchor.Bottom, 0, 64)
            .Hidden().Ref(out homePanel))
            .SiblingIndex = tile.lockedLook!.SiblingIndex;

        // The tile's own locked look serves as the panel: SetClosed switches it, and
        // GetTournamentTimer writes the countdown into the label added here.
        lockedPanel = tile.lockedLook.Containing(
            Kit.Tag(out txt_tournamentClosed).Tinted(Palette.Light).Set<Label>(label => label.Wrap = true)
                .FillWidth(2, 2).At(Anchor.Bottom, 0, 2));
    }
}
