/*
 * Reads the drop tables and the tabs from the content when it is built, and holds each item to the
 * rules that buying relies on. The tables are read first, since an item's check counts its drops.
 * After that, a purchase finds its item through its tab, and `Open` turns the units bought into
 * goods, with the call's own random source for the draws.
 */
namespace Vrel.Server.Store;

/// <summary>The store's tabs, and the drop tables of their items.</summary>
internal sealed class Catalog : IContent
{
    /// <summary>
    /// Chances are floats and seldom add up to exactly 1: a sum of 0.9995 passes, one of 0.998 does
    /// not.
    /// </summary>
    private const float ChanceTolerance = 0.001f;

    private readonly Dictionary<string, StoreTabSheet> tabs = [];
    private readonly Dictionary<string, ChestItem[]> dropTables = [];

    public Catalog(GameContent content)
    {
        foreach (string file in content.Files("store/drops"))
        {
            var drops = content.Read<DropFile>(file).dropTable;
            content.RequireGrantable(AsReward(drops), file);
            float total = drops.Sum(drop => drop.dropChance);
            content.Require(Math.Abs(total - 1) < ChanceTolerance, file, "The chances do not add up to 1.");
            // A table belongs to the item whose id is the file's bare name, which is how `DropsOf`
            // looks it up.
            dropTables[Path.GetFileNameWithoutExtension(file)] = drops;
        }

        // One set for all tabs, since purchase counts, refill times and drop tables are kept by
        // item id alone.
        HashSet<string> ids = [];
        foreach (string tabId in StoreIds.Tabs)
        {
            string file = $"store/{tabId}.json";
            var tab = tabs[tabId] = content.Read<StoreTabSheet>(file);
            content.Require(tab.items.Count(item => item.rotates) >= tab.shelf, file, "The shelf cannot be filled.");
            foreach (var item in tab.items)
            {
                content.Require(ids.Add(item.id), file, $"There are two items '{item.id}'.");
                Check(content, item, file);
            }
        }
    }

    public IEnumerable<StoreItem> Items => tabs.Values.SelectMany(tab => tab.items);

    public StoreTabSheet Tab(string id) =>
        tabs.GetValueOrDefault(id) ?? throw new Refusal("STORE_NOT_FOUND", $"There is no store '{id}'.");

    /// <summary>What one unit of an item can draw; empty for an item of fixed contents alone.</summary>
    public ChestItem[] DropsOf(StoreItem item) => dropTables.GetValueOrDefault(item.id, []);

    /// <summary>Everything that a number of units grant: their fixed contents and one draw each.</summary>
    public Reward Open(StoreItem item, int units, Random random)
    {
        var reward = new Reward();
        for (int unit = 0; unit < units; unit++)
        {
            reward.Add(item.contents);
            if (DropsOf(item) is { Length: > 0 } drops)
                reward.Add(AsReward([Draw(drops, random)]));
        }

        return reward;
    }

    private static ChestItem Draw(ChestItem[] drops, Random random)
    {
        // Scaled to the real sum, which may be a little off 1. With chances of 0.2, 0.5 and 0.3, a
        // roll of 0.6 falls to 0.4, then to -0.1, and so picks the second.
        double roll = random.NextDouble() * drops.Sum(drop => (double)drop.dropChance);
        foreach (var drop in drops)
        {
            roll -= drop.dropChance;
            if (roll < 0)
                return drop;
        }

        // Rounding can leave the roll at nought or just above after the last drop, which then
        // takes it. The table must not be empty.
        return drops[^1];
    }

    private static Reward AsReward(ChestItem[] drops)
    {
        var reward = new Reward();
        foreach (var drop in drops)
        {
            if (drop.itemType == ChestItem.ItemType.Fragment)
                reward.AddFragmentReward(drop.itemId, drop.amount);
            else
                reward.AddCurrencyReward(drop.itemId, drop.amount);
        }

        return reward;
    }

    private void Check(GameContent content, StoreItem item, string file)
    {
        var custom = item.custom;
        var regular = StorePrices.Regular(item.prices);
        content.RequireGrantable(item.contents, file);
        content.RequireGrantable(custom.firstPurchaseBonusReward ?? new(), file);
        Require(DropsOf(item).Length + item.contents.currencies.Count + (item.contents.fragments?.Length ?? 0) > 0,
            "holds nothing");
        // Any price besides the regular one is refused, as `PriceIn` would never find it.
        Require(item.prices.Count == (regular is null ? 0 : 1), "has a price that is never shown");
        Require((regular ?? custom.alternativePrice) is not null, "has no price");
        Require(item.PriceIn(CurrencyCodes.QuorvelCoins) is null && item.PriceIn(CurrencyCodes.RealMoney) is null,
            "has a price that cannot be paid");
        // `is` binds before `==`, so this compares two flags: a timed item must cost exactly 0 in
        // the cooldown currency, and no other item may.
        Require(item.IsTimed() == item.PriceIn(CurrencyCodes.Cooldown) is 0, "must be both timed and free, or neither");
        // `ClaimsOf` divides by the cooldown, and with no claims to gather the item would never be
        // ready.
        Require(!item.IsTimed() || custom is { cooldown: > 0, timedAccumulativeClaims: > 0 }, "has no cooldown");
        Require(custom.packPurchaseAmount == 0 || custom.maxPurchases == 0, "has both a pack and a limit");
        Require(item.schedule?.IsSound() ?? true, "has runs that overlap");

        void Require(bool rule, string problem) => content.Require(rule, file, $"'{item.id}' {problem}.");
    }

    private sealed record DropFile(ChestItem[] dropTable);
}
