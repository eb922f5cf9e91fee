/*
 * Holds what a purchase grants, as item names and currency amounts, and lets Add fold a reward
 * into both, creating either collection when it is still null.
 */
namespace Vrel.Model;

public sealed class CatalogItemBundleInfo
{
    /// <summary>One name for each unit.</summary>
    public List<string>? BundledItems;

    public Dictionary<string, uint>? BundledVirtualCurrencies;

    /// <summary>Adds a reward's lists of currencies and fragments.</summary>
    public void Add(Reward reward)
    {
        BundledItems ??= [];
        BundledVirtualCurrencies ??= [];
        foreach (var line in reward.currencies)
        {
            // Sums per code: 100 already held and 50 in the reward give 150.
            BundledVirtualCurrencies[line.currencyId] =
                BundledVirtualCurrencies.GetValueOrDefault(line.currencyId) + (uint)line.amount;
        }

        foreach (var line in reward.fragments ?? [])
        {
            // An amount of 3 appends the same fragment id three times.
            BundledItems.AddRange(Enumerable.Repeat(ItemInstance.FragmentId(line.characterId), line.amount));
        }
    }
}
