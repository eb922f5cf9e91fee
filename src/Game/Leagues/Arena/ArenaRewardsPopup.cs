/*
 * Shows a row for each entry of PlayFabData.arenaRewards, in the order of that array.
 * LoadRewardTiers rebuilds the rows whether the window is open or not, while Show only switches
 * the node, so the rows are as fresh as the last load.
 */
namespace Vrel.Leagues;

/// <summary>Lists what each arena rank earns in a day.</summary>
public sealed class ArenaRewardsPopup : Component
{
    private readonly Template<ArenaRewardTier_View> tierTemplate = new(ArenaRewardTier_View.Build);
    private Node rewardTierContainer = null!;

    public static Node Build() => Kit.Window<ArenaRewardsPopup>(
        "ArenaRewards", ("Arena", "daily_rewards"), 900, popup => popup.Show(false),
        popup => LeagueKit.TierList(("Arena", "rewards_note"), out popup.rewardTierContainer));

    public void Show(bool status) => Node.Active = status;

    public void LoadRewardTiers()
    {
        // Without this, each further load would add all the tiers again below the old ones.
        Clear();
        foreach (var tier in PlayFabData.arenaRewards)
        {
            tierTemplate.Instantiate(rewardTierContainer)
                .LoadData(tier.FromRankPosition, tier.ToRankPosition, tier.reward);
        }
    }

    public void Clear() => rewardTierContainer.DestroyChildren();
}
