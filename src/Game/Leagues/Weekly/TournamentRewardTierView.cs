/*
 * Builds one card of the weekly reward list and later fills it. Build creates the node tree and
 * catches its widgets in a new component through out arguments; LoadData then writes one league's
 * texts, emblem and reward into those widgets, so a card has to come from Build.
 */
namespace Vrel.Leagues;

/// <summary>A league, its range of trophies and its weekly reward.</summary>
public sealed class TournamentRewardTierView : Component
{
    private Label txt_leagueTier = null!;
    private Label txt_leagueName = null!;
    private Label txt_trophies = null!;
    private Image leagueIcon = null!;
    private RewardsViewer rewardsViewer = null!;

    public static Node Build()
    {
        var row = new TournamentRewardTierView();
        return Kit.Card("League",
            LeagueKit.TierBadge(out row.leagueIcon, out row.txt_leagueTier, 100),
            Column(0, Kit.Heading(out row.txt_leagueName), Kit.Amount(out row.txt_trophies, "icons/trophy"))
                .Aligned(Anchor.Left),
            Spacer(),
            Kit.Rewards(out row.rewardsViewer, slot: 108)).Padded(24, 10, 24, 18).With(row);
    }

    public void LoadData(string leagueTier, string leagueName, string trophiesRange, Sprite leagueSprite, Reward reward)
    {
        // Invariant casing keeps the result independent of the device's culture; Turkish rules,
        // for instance, would turn "i" into a dotted capital.
        txt_leagueName.Text = leagueName.ToUpperInvariant();
        txt_leagueTier.Text = leagueTier;
        txt_trophies.Text = trophiesRange;
        leagueIcon.Sprite = leagueSprite;
        rewardsViewer.ShowRewards(reward);
    }
}
