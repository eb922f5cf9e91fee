/*
 * Fetches the store's tabs from the backend, keeps them in static state and answers questions
 * about them. Initialize asks for a load, which is put off while a purchase runs. OnCatalog then
 * replaces storeTabs, unpacks the items, sets storeInitialized and raises OnStoreLoaded, on which
 * the store window refills its pages. Between loads, OnUpdate counts down the tabs' cooldowns. The
 * active tab belongs to the instance, while the tabs and events are static and stay when it is
 * destroyed.
 */
using Solmarch;

namespace Vrel.Store;

/// <summary>Loads the catalog and buys from it. The catalog outlives the controller's scene.</summary>
public sealed partial class StoreController : Component
{
    public const string STORE_ID_OFFERS = StoreIds.Offers;
    public const string STORE_ID_GEMS = StoreIds.Gems;
    public const string STORE_ID_CHESTS = StoreIds.Chests;
    public const string STORE_ID_ARENA = StoreIds.Arena;
    public const string STORE_ID_TOURNAMENT = StoreIds.Tournament;
    public const string STORE_ID_SPECIALS = StoreIds.Specials;
    public const string STORE_ID_FRIENDS = StoreIds.Friends;
    public const string STORE_ID_BATTLE_TICKETS = "battle_tickets_store";

    /// <summary>Replaced whole, items and all, by every load.</summary>
    public static OrderedDictionary<string, StoreTab> storeTabs = [];

    /// <summary>
    /// False from the start of a load that is not silent until its catalog is in place; a silent
    /// load leaves it true, so readers carry on with the old tabs.
    /// </summary>
    public static bool storeInitialized;

    public StoreItemDropChancesInfo? chestDropChancesPopUp;
    public StoreOffersView? storeOffersView;
    public StoreGachaView storeGachaView = null!;

    private readonly Template<OfferPopUpView> offerPopUpTemplate = new(OfferPopUpView.Build);

    [Inject] private ILocalizationService localizationService = null!;

    public delegate void ClaimRewardsAction(Chest chest, ChestItem[] chestItems);

    public delegate void PurchaseAction();

    public delegate void LoadingAction();

    public delegate void RemoveStoreItemAction(Chest chest);

    public static event LoadingAction? OnStoreLoaded;

    public static event RemoveStoreItemAction? OnStoreItemRemoved;

    public static StoreController Instance { get; private set; } = null!;

    public static string CatalogId => PlayFabSMSettings.CloudScriptSettings.CatalogVersion;

    /// <summary>
    /// Built anew on each read, so keep the result when looping. An item that stands in two tabs
    /// appears twice.
    /// </summary>
    public static Chest[] Chests => [.. storeTabs.Values.SelectMany(tab => tab.tabItems)];

    public static Chest[] TimedChests => [.. Chests.Where(chest => chest.IsTimed)];

    /// <summary>The tab that cards buy from.</summary>
    public string ActiveStoreTabId { get; set; } = STORE_ID_CHESTS;

    /// <summary>
    /// Needs a loaded catalog that holds ActiveStoreTabId, since the indexer throws on an absent
    /// key.
    /// </summary>
    public StoreTab ActiveStoreTab => storeTabs[ActiveStoreTabId];

    public Chest[] ActiveStoreTabChests => ActiveStoreTab.tabItems;

    public static ItemPrice GetStoreItemPrice(CatalogItem item) =>
        StorePrices.Regular(item.VirtualCurrencyPrices) ?? new ItemPrice(CurrencyCodes.Gems, 0);

    /// <summary>Where to look for a hero's fragments: an offer, else a league store, else the chests.</summary>
    public static string GetStoreTabByCharacter(string characterId)
    {
        // Keeps the catalog's order of tabs, which decides between the league stores: if arena
        // comes before tournament and both sell the fragments, the last one, tournament, is
        // answered.
        var selling = storeTabs.Where(tab => tab.Value.tabItems.Any(Drops)).Select(tab => tab.Key).ToList();
        return selling.Contains(STORE_ID_OFFERS)
            ? STORE_ID_OFFERS
            : selling.LastOrDefault(id => id is STORE_ID_ARENA or STORE_ID_TOURNAMENT, STORE_ID_CHESTS);

        bool Drops(Chest chest) =>
            chest.dropTable.Exists(drop => drop.itemType == ChestItem.ItemType.Fragment && drop.itemId == characterId);
    }

    /// <summary>Takes a sold-out item out of every tab.</summary>
    public static void RemoveStoreItem(Chest chest)
    {
        foreach (var tab in storeTabs.Values)
        {
            // Builds a new array per tab, so an array handed out earlier keeps the item. The event
            // follows the loop, so its listeners find the tabs already without it.
            tab.tabItems = [.. tab.tabItems.Where(item => item.ItemId != chest.ItemId)];
        }

        OnStoreItemRemoved?.Invoke(chest);
    }

    /// <summary>
    /// With no tabs at hand, at first or after an empty catalog, the load is not silent and screens
    /// wait for it.
    /// </summary>
    public void Initialize() => GetStoreCatalogTabs(silent: storeTabs.Count > 0);

    /// <param name="silent">Whether screens may go on using the tabs at hand until the new ones arrive.</param>
    public void GetStoreCatalogTabs(bool silent)
    {
        // The running purchase is applied to its item, which a load would replace; so the load follows it.
        if (purchaseInProcess)
        {
            LoadAfterPurchase(silent);
            return;
        }

        storeInitialized = silent;
        PlayFabClientAPI.Call(
            "GetStoreCatalogTabs", new { catalogId = CatalogId, storeIds = StoreIds.Tabs }, OnCatalog);
    }

    public void SelectStoreTab(string storeTabId)
    {
        if (storeTabs.ContainsKey(storeTabId))
        {
            ActiveStoreTabId = storeTabId;
        }
        else
        {
            Log.Error($"[StoreController] Trying to select non existing StoreTabId {storeTabId}");
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        foreach (var (_, tab) in storeTabs)
        {
            tab.ReduceChestCooldowns();
        }
    }

    private void OnCatalog(ExecuteCloudScriptResult result)
    {
        var code = result.Read<string>("resultCode");
        if (code != PlayFabCloudScriptResult.OK)
        {
            // A refusal keeps the old tabs and raises no OnStoreLoaded; storeInitialized stays as
            // the request set it.
            NetworkingIssuesManager.Instance.ShowExceptionError(new InvalidOperationException(DescribeRefusal(code)));
            return;
        }

        storeTabs = result.Read<OrderedDictionary<string, StoreTab>>("storeTabs") ?? [];
        Array.ForEach(Chests, chest => chest.Unpack());
        // The answer can arrive after the controller is destroyed. The static catalog is still
        // updated then, but this instance shows no offers.
        if (!IsDestroyed)
        {
            ShowOffers();
        }

        // Must precede the event, because StoreView.RefreshView does nothing while this is false.
        storeInitialized = true;
        OnStoreLoaded?.Invoke();
    }

    private static string DescribeRefusal(string? code) => $"[Store] ErrorCode: {code}.";
}
