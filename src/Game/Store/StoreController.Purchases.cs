using Solmarch;

namespace Vrel.Store;

// The backend decides each purchase. What follows its reply only repeats that in the cache.
public sealed partial class StoreController
{
    // What the backend answers for an item that has left the shelf, at a turnover or the end of an offer.
    private const string ItemNotOnSale = "ITEM_NOT_FOUND";

    private bool purchaseInProcess;
    private Chest chestRequested = null!;
    private string storeTabForCurrentChest = "";
    private string? tabAfterPurchase;

    // A load asked for while a purchase ran, and whether all who asked let it be quiet. It runs when the purchase ends.
    private bool? loadAfterPurchase;

    /// <summary>The bought item and what it granted: currencies first, then fragments.</summary>
    public static event ClaimRewardsAction? OnChestRewardsClaim;

    public static event PurchaseAction? OnChestPurchaseSuccessful;

    public static event PurchaseAction? OnTimedChestPurchaseSuccessful;

    public static event PurchaseAction? OnChestPurchaseFailure;

    /// <summary>The backend refused a purchase because the item is no longer on sale. The new shelf is on its way.</summary>
    public static event PurchaseAction? OnItemNoLongerOnSale;

    public static void SpendCurrency(string currency, int price) => PlayFabData.currencies.UseCurrency(currency, price);

    public void SetRequestedChest(Chest chest) => chestRequested = chest;

    public void PurchaseItem(Chest item, string currencyId, int amount) =>
        PurchaseItem(item, currencyId, amount, ActiveStoreTabId);

    /// <param name="amount">More than 1 buys the item's pack.</param>
    public void PurchaseItem(Chest item, string currencyId, int amount, string storeTab)
    {
        purchaseInProcess = true;
        SetRequestedChest(item);
        storeTabForCurrentChest = storeTab;
        NetworkingIssuesManager.ValidatePlayerSession(
            session => SendPurchase(session, currencyId, amount), _ => FailPurchase());
    }

    public void MultiPurchaseItem(Chest item, string currencyId)
    {
        if (item.HasMultiPurchase)
        {
            PurchaseItem(item, currencyId, item.MultiPurchaseAmount);
        }
        else
        {
            Log.Error($"StoreItem '{item.DisplayName}' doesn't have any multipurchase pack.");
        }
    }

    /// <summary>Buys one from outside the window. The offer's tab is the active one only until that ends.</summary>
    public void PurchaseOffer(Chest offer, string storeTabId)
    {
        tabAfterPurchase = ActiveStoreTabId;
        SelectStoreTab(storeTabId);
        PurchaseItem(offer, offer.ItemPrice.currencyID, 1);
    }

    private static void Pay(Chest item, string currencyId, int units)
    {
        var price = StorePrices.Total(item.GetPriceWithCurrency(currencyId), units, item.MultiPurchaseDiscount);
        if (price <= 0)
        {
            return;
        }

        SpendCurrency(currencyId, price);
        if (currencyId == CurrencyCodes.Gems)
        {
            GemSpending.Report(GemSpending.StoreItem, item.ItemId, price);
        }
    }

    private static List<ChestItem> Grant(CatalogItemBundleInfo bundle)
    {
        var fragments = Bundles.CountItems(bundle).Where(item => item.itemType == ChestItem.ItemType.Fragment).ToList();
        PlayFabData.currencies.AddBundledCurrencies(bundle.BundledVirtualCurrencies ?? []);
        fragments.ForEach(item => PlayFabData.fragmentInventory.AddFragments(item.itemId, item.amount));
        return [.. Bundles.ListCurrencies(bundle), .. fragments];
    }

    private static void UseClaims(Chest item, int units)
    {
        item.pendingTimedClaims -= units;
        if (item.pendingTimedClaims <= 0 && item.currentCooldown <= 0)
        {
            item.ResetCooldown();
        }
    }

    private static void Announce(Chest item, List<ChestItem> acquiredItems)
    {
        item.CallPurchaseEvent();
        OnChestRewardsClaim?.Invoke(item, [.. acquiredItems]);
        OnChestPurchaseSuccessful?.Invoke();
        if (item.IsTimed)
        {
            OnTimedChestPurchaseSuccessful?.Invoke();
        }
    }

    private void SendPurchase(ExecuteCloudScriptResult session, string currencyId, int amount)
    {
        if (!NetworkingIssuesManager.Instance.IsSessionValid(session))
        {
            EndPurchase(sessionValid: false);
            return;
        }

        var itemId = amount > 1 ? StoreIds.Pack(chestRequested.ItemId, amount) : chestRequested.ItemId;
        PlayFabClientAPI.ExecuteCloudScript(
            new()
            {
                FunctionName = "purchaseItem",
                FunctionParameter =
                    new { catalogId = CatalogId, storeId = storeTabForCurrentChest, currencyId, itemId },
            },
            result => OnPurchaseReply(result).Forget(),
            error =>
            {
                FailPurchase();
                PlayFabManager.OnError(error);
            });
    }

    private async Task OnPurchaseReply(ExecuteCloudScriptResult result)
    {
        var sessionValid = NetworkingIssuesManager.Instance.IsSessionValid(result);
        try
        {
            if (!sessionValid)
            {
                return;
            }

            var reply = result.Read<PurchaseResult>();
            if (reply.resultCode == PlayFabCloudScriptResult.OK)
            {
                await Apply(chestRequested, reply);
            }
            else if (reply.resultCode == ItemNotOnSale)
            {
                // The shelf on screen is out of date, and only a new one lets the player buy again.
                Log.Error(DescribeRefusal(reply.resultCode));
                LoadAfterPurchase(silent: storeTabs.Count > 0);
                FailPurchase();
                if (!IsDestroyed)
                {
                    OnItemNoLongerOnSale?.Invoke();
                }
            }
            else
            {
                Log.Error(DescribeRefusal(reply.resultCode));
                FailPurchase();
            }
        }
        finally
        {
            EndPurchase(sessionValid);
        }
    }

    private async Task Apply(Chest item, PurchaseResult reply)
    {
        Pay(item, reply.usedCurrencyId, reply.nPurchases);
        item.IncreasePurchaseCount(reply.nPurchases);

        // The backend has credited the bonus too, but leaves it out of the reply.
        var bundle = reply.purchasedBundle ?? new();
        if (item.PurchaseCount == 1 && item.storeItemCustomData?.firstPurchaseBonusReward is { } bonus)
        {
            bundle.Add(bonus);
        }

        var acquiredItems = Grant(bundle);
        if (item.chestType == ChestType.FreeTimed)
        {
            UseClaims(item, reply.nPurchases);
        }

        Announce(item, acquiredItems);
        if (ActiveStoreTabId is STORE_ID_CHESTS or STORE_ID_SPECIALS || item.IsFeatured)
        {
            var artName = item.storeItemCustomData?.gachaChestSprite;
            var art = await Assets_ReferencesManager.Instance.GetGachaSprite(artName);
            if (!IsDestroyed)
            {
                storeGachaView.ShowPanel(art, acquiredItems, clear: true);
            }
        }

        var missions = MissionsProgressionManager.Instance;
        missions.UpdateMissionsProgress(missions.AddProgress(MissionProgressCondition.OPEN_CHESTS, reply.nPurchases));
    }

    private void FailPurchase()
    {
        EndPurchase();
        OnChestPurchaseFailure?.Invoke();
    }

    private void LoadAfterPurchase(bool silent) => loadAfterPurchase = (loadAfterPurchase ?? true) && silent;

    /// <param name="sessionValid">
    /// False when another login has taken the session over: the game must restart, and a load would only be refused.
    /// </param>
    private void EndPurchase(bool sessionValid = true)
    {
        purchaseInProcess = false;
        ActiveStoreTabId = tabAfterPurchase ?? ActiveStoreTabId;
        tabAfterPurchase = null;

        // A controller whose scene has gone leaves the load to the next scene's, which makes one when it starts.
        var load = loadAfterPurchase;
        loadAfterPurchase = null;
        if (load is { } silent && sessionValid && !IsDestroyed)
        {
            GetStoreCatalogTabs(silent);
        }
    }

    private sealed class PurchaseResult : PlayFabCloudScriptResult
    {
        public int nPurchases { get; init; }

        public string usedCurrencyId { get; init; } = "";

        public CatalogItemBundleInfo? purchasedBundle { get; init; }
    }
}
