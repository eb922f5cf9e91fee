/*
 * Buys from the store's tabs whatever has a welcome price, until the balance runs short or the
 * backend refuses. Shop puts items with fragments for the trainer's team first, so that they have
 * first call on a currency that several items share. WelcomePrice decides which price, if any, may
 * be paid for an item.
 */
using Vrel.Model;
using Vrel.Store;

namespace Vrel.Workbench.Pace;

/// <summary>Takes what is free, spends tokens and league coins, and turns gems into offers and gold chests.</summary>
internal sealed class Shopper(PlayerAccount account, Trainer trainer, MissionBoard missions)
{
    private const double PurchaseSeconds = 3;

    public void Shop()
    {
        var tabs = account.Call("GetStoreCatalogTabs", new { storeIds = StoreIds.Tabs })["storeTabs"]!;
        var shelves =
            from tab in StoreIds.Tabs
            from item in tabs[tab]!["tabItems"]!.ToObject<Chest[]>()!
            select (Tab: tab, Item: Unpacked(item));
        // True sorts before false here, and the sort is stable, so items that rank alike keep the
        // order of their tabs.
        foreach (var (tab, item) in shelves.OrderByDescending(shelf => HelpsTeam(shelf.Item)))
        {
            if (WelcomePrice(tab, item) is not { } price)
            {
                continue;
            }

            var order = new { storeId = tab, currencyId = price.currencyID, itemId = item.ItemId };
            // An item priced at 0 passes the balance test every time, so the backend's refusal is
            // what ends its loop.
            while (account.Balance(price.currencyID) >= price.price && account.Try("purchaseItem", order))
            {
                account.Spend(PurchaseSeconds);
                missions.Count(MissionProgressCondition.OPEN_CHESTS, item.ItemId.EndsWith("chest") ? 1 : 0);
            }
        }
    }

    private static Chest Unpacked(Chest item)
    {
        item.Unpack();
        return item;
    }

    private ItemPrice? WelcomePrice(string tab, Chest item)
    {
        if (item.storeItemCustomData?.alternativePrice is { } tokens)
        {
            return tokens;
        }

        var price = StorePrices.Regular(item.VirtualCurrencyPrices);
        // Gems go only to the offers tab and to featured items, while other currencies are spent
        // anywhere. An item without a regular price gives null and is skipped.
        return price?.currencyID != CurrencyCodes.Gems || tab == StoreIds.Offers || item.IsFeatured ? price : null;
    }

    /// <summary>
    /// Comparing with true makes a missing bundle or list count as no help.
    /// </summary>
    private bool HelpsTeam(Chest item) =>
        trainer.Team.Any(hero => item.Bundle?.BundledItems?.Contains(ItemInstance.FragmentId(hero.id)) == true);
}
