/*
 * Builds the arena's node tree and gives the view the labels and nodes that the rest of the class
 * fills. The screen, the rivals window and the rewards popup are siblings in one group, which
 * carries both the ArenaMode_View and the ArenaRivals component. ArenaRivals relies on this when
 * it looks up the view on its own node.
 */
namespace Vrel.Leagues;

public sealed partial class ArenaMode_View
{
    private readonly Template<ArenaInfoRanking_View> rowTemplate = new(ArenaInfoRanking_View.Build);

    private Node canvas = null!;
    /// <summary>
    /// Belongs to the home tile, not to this tree, so SetPlayerInfo updates the rank at home even
    /// while the canvas is hidden.
    /// </summary>
    private Label txt_arenaRankHome = null!;
    private Node rankingInfoContainer = null!;
    private ArenaInfoRanking_View playerInfo = null!;
    private Label currentRanking = null!;
    private Label reward_arenaCoins = null!;
    private Label reward_hardCurrency = null!;
    private Label timerRewards = null!;
    private ArenaRivals arenaRivalsManager = null!;
    private ArenaRewardsPopup rewardsPopup = null!;

    public static Node Build(HomeEntry tile)
    {
        // The view must exist before the tree, since the Ref calls write into its fields. The
        // rewards button reads rewardsPopup only when it is clicked, by which time the last child
        // has set it.
        var view = new ArenaMode_View { txt_arenaRankHome = tile.note!, arenaRivalsManager = new ArenaRivals() };
        return Group("ArenaMode",
            Kit.Screen("ArenaScreen", LeagueKit.Scenery, LeagueKit.Hall(
                view.Standing(),
                ArenaInfoRanking_View.Build().Ref(out view.playerInfo).Do(_ => view.playerInfo.MarkAsOwn()),
                out view.rankingInfoContainer,
                LeagueKit.Actions(
                    InfoType.Arena, () => view.rewardsPopup.Show(true), view.ToDefense, view.ToSelectRival)))
                .Ref(out view.canvas),
            view.arenaRivalsManager.BuildCanvas(),
            ArenaRewardsPopup.Build().Ref(out view.rewardsPopup))
            .With(view).With(view.arenaRivalsManager).WithTopBar(EconomyBarLayout.Arena, ("Home", "arena"));
    }

    private Node Standing() => Column(0,
        Group("Stage", LeagueKit.Emblem(out _, 340, "leagues/arena")),
        Kit.Panel(4,
            Kit.Section(("Arena", "your_rank")),
            Kit.Display(out currentRanking).Named("CurrentRank"),
            Kit.Inset(12,
                Kit.Section(("Arena", "daily_reward")),
                Row(48,
                    Row(8, Kit.Icon("icons/arena-coin", 68), Kit.Heading(out reward_arenaCoins)),
                    Row(8, Kit.Icon("icons/gem", 68), Kit.Heading(out reward_hardCurrency))),
                Row(8, Kit.Icon("icons/timer", 40), Kit.Number(out timerRewards))).FillWidth()).FillWidth());
}
