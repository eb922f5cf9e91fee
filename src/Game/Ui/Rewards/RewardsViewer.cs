/*
 * Turns a reward into slots, and adds one reward to another. ShowRewards empties the strip unless
 * told to keep it, has GetRewardViewData flatten the reward into lines, and makes a slot for each
 * line under rewardsContainer. GetRewardViewData and StackReward are static and touch no viewer;
 * StackReward changes its first argument in place. Both read a missing fragment list as empty.
 */
using System.Collections;

namespace Vrel.Ui;

/// <summary>A strip with one slot for each thing that a reward grants.</summary>
public sealed partial class RewardsViewer : Component
{
    public Template<UI_Reward_Item> rewardTemplate = null!;
    public Template<UI_Reward_Item> fragmentsRewardTemplate = null!;
    public Node rewardsContainer = null!;
    public ScrollView? rewardsScroll;

    /// <summary>The currencies, then the player's experience, then the fragments.</summary>
    public static RewardViewData[] GetRewardViewData(Reward reward)
    {
        var art = Assets_ReferencesManager.Instance;
        List<RewardViewData> lines =
            [.. CurrenciesOf(reward).Select(entry => Line(entry.Id, entry.Amount, art.GetCurrencySprite(entry.Id)))];
        if (reward.playerXP > 0)
        {
            lines.Add(Line(CurrenciesData.PLAYER_XP_ID, reward.playerXP, art.PlayerXPSprite));
        }

        foreach (var entry in reward.fragments ?? [])
        {
            var (face, frame) = (art.GetCharacterFragment(entry.characterId), GetRarityFrame(entry.characterId));
            // The shards id is what ShowRewards goes by to pick the fragment template. The amount
            // is written out as it is, while the other lines use ToFormattedString.
            lines.Add(new($"{entry.amount}", CurrenciesData.SHARDS_ID, face, entry.amount, frame));
        }

        return [.. lines];

        static RewardViewData Line(string id, int amount, Sprite? icon) =>
            new(amount.ToFormattedString(), id, icon, amount, frame: null);
    }

    /// <summary>
    /// A character that is not found gives null, which makes SetFrame hide the frame.
    /// </summary>
    public static Sprite? GetRarityFrame(string characterId) => PlayFabData.GetCharacter(characterId) is { } hero
        ? Assets_ReferencesManager.Instance.GetRarityFrame(hero.rarity)
        : null;

    /// <summary>
    /// Adds the currency list and the fragments of a reward to another, crediting it first if asked to.
    /// </summary>
    public static void StackReward(Reward? rewardToBeClaimed, Reward? reward, bool addToPlayerData)
    {
        // Stops before the credit too, so nothing is credited when there is no total to stack
        // into.
        if (rewardToBeClaimed is null || reward is null)
        {
            return;
        }

        // Credits the added reward and not the running total, so stacking several rewards one
        // after another credits each of them once.
        if (addToPlayerData)
        {
            PlayFabData.AddReward(reward);
        }

        foreach (var entry in reward.currencies ?? [])
        {
            rewardToBeClaimed.AddCurrencyReward(entry.currencyId, entry.amount);
        }

        foreach (var entry in reward.fragments ?? [])
        {
            rewardToBeClaimed.AddFragmentReward(entry.characterId, entry.amount);
        }
    }

    /// <param name="reward">None leaves the strip as it is.</param>
    /// <param name="premiumRewards">Keeps the slots that are there, and marks the new ones with the status.</param>
    /// <param name="rewardStatus">The mark.</param>
    public void ShowRewards(
        Reward? reward, bool premiumRewards = false, RewardStatus rewardStatus = RewardStatus.Unlocked)
    {
        if (reward is null)
        {
            return;
        }

        if (!premiumRewards)
        {
            Clear();
        }

        foreach (var line in GetRewardViewData(reward))
        {
            // Lines are told apart by currency id alone, so a currency line that carried the
            // shards id would get the fragment template too.
            var template = line.currencyId == CurrenciesData.SHARDS_ID ? fragmentsRewardTemplate : rewardTemplate;
            var slot = template.Instantiate(rewardsContainer);
            slot.Show(line);
            if (premiumRewards)
            {
                // Needs a UI_RewardStatus on the slot's own node, where UI_Item.Build puts one.
                // Without premiumRewards the status argument has no effect.
                slot.Node.Require<UI_RewardStatus>().SetStatus(rewardStatus);
            }
        }

        if (rewardsScroll is not null)
        {
            StartRoutine(Rewind(rewardsScroll));
        }
    }

    /// <summary>
    /// Clears once and then passes true twice, so that the second call keeps the slots of the
    /// first: two lines and three premium lines give five slots, the premium ones last. A null
    /// reward adds nothing, and two nulls leave the strip empty.
    /// </summary>
    public void ShowRewardsWithPremium(
        Reward? reward, RewardStatus rewardStatus, Reward? premiumReward, RewardStatus premiumRewardStatus)
    {
        Clear();
        ShowRewards(reward, true, rewardStatus);
        ShowRewards(premiumReward, true, premiumRewardStatus);
    }

    public void Clear() => rewardsContainer.DestroyChildren();

    /// <summary>
    /// A currency list with entries is used alone, in its own order and with zero amounts kept.
    /// Otherwise the fixed amounts stand in, without battle tickets and anything not above zero.
    /// OrderBy is stable, so entries on the same shelf keep their order: skill resource, gold, gems
    /// becomes gold, gems, skill resource.
    /// </summary>
    private static IEnumerable<(string Id, int Amount)> CurrenciesOf(Reward reward) =>
        reward.currencies is { Count: > 0 }
            ? reward.currencies.Select(entry => (entry.currencyId, entry.amount))
            : reward.GetFixedAmounts()
                .Where(entry => entry.Amount > 0 && entry.CurrencyId != CurrenciesData.BATTLE_TICKETS)
                .OrderBy(entry => ShelfOf(entry.CurrencyId));

    // Among the fixed fields, the skill resource is shown after the gems and the league coins.
    private static int ShelfOf(string currencyId) => currencyId switch
    {
        CurrenciesData.GOLD_ID or CurrenciesData.CHARACTER_XP_ID or CurrenciesData.GEMS_ID => 0,
        CurrenciesData.ARENA_COINS_ID or CurrenciesData.TOURNAMENT_COINS_ID => 0,
        _ => 1,
    };

    /// <summary>
    /// Yields once before it moves the scroll, so the rewind comes after the step that added the
    /// slots. ShowRewardsWithPremium can start two of these, which does not matter, since both
    /// write 0.
    /// </summary>
    private static IEnumerator Rewind(ScrollView scroll)
    {
        yield return null;
        scroll.Position = 0;
    }
}
