/*
 * Fills a window with a card for every league in the reward array it is given. LoadRewardTiers
 * empties the container and then adds cards from the template, so it can be called again with
 * fresh data.
 */
namespace Vrel.Leagues;

/// <summary>Lists the leagues, the highest first, with what each pays at the week's end.</summary>
public sealed class TournamentRewardsPopup : Component
{
    [Inject] private readonly ILocalizationService localizationService = null!;

    private readonly Template<TournamentRewardTierView> tierTemplate = new(TournamentRewardTierView.Build);
    private Node rewardTiersContainer = null!;

    public static Node Build() => Kit.Window<TournamentRewardsPopup>(
        "LeagueRewards", ("Tournament", "weekly_rewards"), 1040, popup => popup.Show(false),
        popup => LeagueKit.TierList(("Tournament", "rewards_note"), out popup.rewardTiersContainer));

    public void Show(bool status) => Node.Active = status;

    public void LoadRewardTiers(TournamentView.TournamentReward[] rewardTiers)
    {
        Clear();
        // Index comes before Reverse, so a tier keeps its place in the array, which picks its
        // badge and sprite. Of nine leagues the first card has index 8 and shows tier 1.
        foreach (var (index, tier) in rewardTiers.Index().Reverse())
        {
            tierTemplate.Instantiate(rewardTiersContainer).LoadData(
                $"{TournamentView.GetLeagueTier(index)}",
                tier.FullNameIn(localizationService),
                tier.maxTrophies == -1 ? $"{tier.minTrophies}+" : $"{tier.minTrophies} - {tier.maxTrophies}",
                Assets_ReferencesManager.Instance.GetLeagueBaseSprite(index),
                tier.reward);
        }
    }

    public void Clear() => rewardTiersContainer.DestroyChildren();
}
