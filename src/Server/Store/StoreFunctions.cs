/*
 * Answers the client's calls to list the stores, to buy an item and to buy energy. Both store
 * calls work from the listings that a tab has on sale at the call's time, and from the player's
 * `Purchases` for counts and claims. A purchase is counted first, then paid, and only then drawn
 * and granted.
 */
namespace Vrel.Server.Store;

internal static class StoreFunctions
{
    [Function("GetStoreCatalogTabs")]
    private static CatalogReply GetTabs(Call call, CatalogRequest request)
    {
        // Keeps the tabs in the order asked for. An id asked for twice gives one tab, and an
        // unknown one refuses the whole call.
        OrderedDictionary<string, TabReply> tabs = [];
        foreach (string id in request.storeIds)
        {
            var listings = call.Content.Get<Catalog>().Tab(id).OnSaleAt(call.Now);
            tabs[id] = new([.. listings.Select(listing => Describe(call, listing))]);
        }

        return new(tabs);
    }

    [Function("purchaseItem")]
    private static PurchaseReply Purchase(Call call, PurchaseRequest request)
    {
        var catalog = call.Content.Get<Catalog>();
        var (listing, units) = Find(catalog.Tab(request.storeId).OnSaleAt(call.Now), request.itemId);
        var item = listing.Item;
        // Null means that neither the regular nor the alternative price is in that currency. A
        // price of 0 is a price, as timed items have.
        int unitPrice = item.PriceIn(request.currencyId)
            ?? throw new Refusal("WRONG_CURRENCY", $"'{item.id}' is not sold for {request.currencyId}.");

        var purchases = new Purchases(call.Player);
        // Refuses an item that is sold out or still on cooldown, before anything is spent or
        // drawn.
        purchases.Record(listing, units);
        int price = StorePrices.Total(unitPrice, units, item.custom.packPurchaseDiscount);
        call.Player.Wallet.Spend(request.currencyId, price);

        var reward = catalog.Open(item, units, call.Random);
        call.Player.GrantGoods(reward);

        // The client adds the bonus by itself, so the reply leaves it out.
        if (purchases.CountOf(listing) == 1 && item.custom.firstPurchaseBonusReward is { } bonus)
            call.Player.GrantGoods(bonus);

        return new(units, request.currencyId, BundleOf(reward));
    }

    [Function("PurchaseEnergyLoad", RefusalForm.ErrorText)]
    private static EnergyData PurchaseEnergyLoad(Call call, EnergyRequest request)
    {
        call.Player.Energy.BuyLoad(request.energyDataId);
        return call.Player.Energy.Report();
    }

    /// <summary>
    /// An item answers to its own id for one unit and, where its pack size is above 1, to a pack id
    /// for that many units.
    /// </summary>
    private static (Listing Listing, int Units) Find(IEnumerable<Listing> onSale, string itemId)
    {
        foreach (var listing in onSale)
        {
            int packSize = listing.Item.custom.packPurchaseAmount;
            if (itemId == listing.Item.id)
                return (listing, 1);

            if (packSize > 1 && itemId == StoreIds.Pack(listing.Item.id, packSize))
                return (listing, packSize);
        }

        throw new Refusal("ITEM_NOT_FOUND", $"'{itemId}' is not on sale in that store.");
    }

    private static ItemReply Describe(Call call, Listing listing)
    {
        var item = listing.Item;
        var purchases = new Purchases(call.Player);
        // With a cooldown of 3600, three claims and 5000 seconds until all are back, two are
        // missing: one is pending and the next comes in 1400 seconds. An untimed item shows one
        // claim and no wait.
        var (pending, secondsToNext) = item.IsTimed() ? purchases.ClaimsOf(item) : (1, 0);
        // `with` copies the custom data, so that the player's count never gets into the catalog,
        // which other calls read. The time to the end is rounded up, 90.2 seconds to 91, and is 0
        // for a listing that has no end.
        return new ItemReply
        {
            ItemId = item.id,
            DisplayName = item.name,
            Description = item.description,
            VirtualCurrencyPrices = item.prices,
            CustomData = Json.Write(item.custom with { currentPurchaseCount = purchases.CountOf(listing) }),
            Bundle = BundleOf(item.contents),
            dropTable = call.Content.Get<Catalog>().DropsOf(item),
            timedCooldown = item.custom.cooldown,
            currentCooldown = secondsToNext,
            timedAccumulativeClaims = Math.Max(item.custom.timedAccumulativeClaims, 1),
            pendingTimedClaims = pending,
            offerTimeToEnd = (int)Math.Ceiling((listing.EndsAt - call.Now)?.TotalSeconds ?? 0),
        };
    }

    private static CatalogItemBundleInfo BundleOf(Reward reward)
    {
        var bundle = new CatalogItemBundleInfo();
        bundle.Add(reward);
        return bundle;
    }

    private sealed record CatalogRequest(string[] storeIds);

    private sealed record CatalogReply(OrderedDictionary<string, TabReply> storeTabs) : OkReply;

    private sealed record TabReply(ItemReply[] tabItems);

    private sealed record PurchaseRequest(string storeId, string currencyId, string itemId);

    /// <summary>
    /// `nPurchases` counts units, so a pack of ten gives 10.
    /// </summary>
    private sealed record PurchaseReply(int nPurchases, string usedCurrencyId, CatalogItemBundleInfo purchasedBundle)
        : OkReply;

    private sealed record EnergyRequest(string energyDataId);

    private sealed class ItemReply : CatalogItem
    {
        public ChestItem[] dropTable = [];
        public int timedCooldown;
        /// <summary>
        /// Seconds until the next claim, or 0 once all of them are ready.
        /// </summary>
        public int currentCooldown;
        public int timedAccumulativeClaims;
        public int pendingTimedClaims;
        public int offerTimeToEnd;
    }
}
