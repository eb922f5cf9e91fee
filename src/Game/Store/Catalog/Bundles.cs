namespace Vrel.Store;

/// <summary>Turns a bundle, or none, into entries that can be shown.</summary>
internal static class Bundles
{
    /// <summary>One entry for each name, in the order in which the names first appear.</summary>
    public static IEnumerable<ChestItem> CountItems(CatalogItemBundleInfo? bundle, float dropChance = 0) =>
        from name in bundle?.BundledItems ?? []
        group name by name into units
        select units.Key.StartsWith(ItemInstance.FragmentPrefix, StringComparison.Ordinal)
            ? ChestItem.Fragment(units.Key[ItemInstance.FragmentPrefix.Length..], units.Count(), dropChance)
            : ChestItem.Currency(units.Key, units.Count(), dropChance);

    public static IEnumerable<ChestItem> ListCurrencies(CatalogItemBundleInfo? bundle, float dropChance = 0) =>
        from entry in bundle?.BundledVirtualCurrencies ?? []
        select ChestItem.Currency(entry.Key, (int)entry.Value, dropChance);
}
