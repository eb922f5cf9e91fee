/*
 * Turns a layout value into shown and hidden nodes: SetViewLayout hides the items, remembers the
 * layout and shows those that ItemsOf lists for it. Screens get here through
 * EconomyBarSettings.ApplySettings, which finds the bar by the static instance and sets the header
 * before the items. ClearForAnim and SetCurrentLayout belong together around reward effects: the
 * first empties the bar and raises its canvas, the second puts the sorting order back and replays
 * currentLayout. Balances and energy are not handled here, since the items read their own.
 */
namespace Vrel.Ui;

/// <summary>
/// The bar over every screen: a header on the left, and on the right the wallet items that the screen uses.
/// </summary>
public sealed partial class EconomyBarController : Component
{
    public Node backButton = null!;
    public Node settingsButton = null!;
    public Node homeButton = null!;
    public Node playerInfoPanel = null!;
    public Label menuLabel = null!;
    public Canvas economyItemsCanvas = null!;
    public EconomyBar_EnergyItem energyGirls = null!;
    public EconomyBar_EnergyItem energyArena = null!;
    public EconomyBar_EnergyItem energyEvents = null!;
    public EconomyBar_EnergyItem energyTournament = null!;
    public EconomyBarItem? friendsBarItem;
    public EconomyBar_CurrencyItem arenaCoins = null!;
    public EconomyBar_CurrencyItem softCurrency = null!;
    public EconomyBar_CurrencyItem characterXP = null!;
    public EconomyBar_CurrencyItem hardCurrency = null!;
    public EconomyBar_CurrencyItem skillResource = null!;
    public EconomyBar_CurrencyItem tournamentCoins = null!;
    public EconomyBar_CurrencyItem batteryCoins = null!;
    public EconomyBar_CurrencyItem battleTickets = null!;
    public UI_PurchaseEnergyPopup purchaseEnergyLoadsPopup = null!;

    /// <summary>Only the home scene has one.</summary>
    public StoreView? storeView;

    public EconomyBarLayout currentLayout;
    public int currencyVFXSortingOrder = Layers.FlyIns;

    /// <summary>
    /// Taken in OnCreate, before anything can lift the canvas, so that SetCurrentLayout has an
    /// order to return to.
    /// </summary>
    private int normalSortingOrder;

    public static EconomyBarController? instance { get; private set; }

    /// <summary>
    /// Clear and SetCurrencyViewById both go through this list, so a currency item left out of it
    /// would stay visible across layouts and could not be found by its id.
    /// </summary>
    private EconomyBar_CurrencyItem[] Currencies =>
    [
        arenaCoins, softCurrency, characterXP, hardCurrency, skillResource, tournamentCoins, batteryCoins,
        battleTickets,
    ];

    public void SetViewLayout(EconomyBarLayout layout)
    {
        Clear();
        currentLayout = layout;
        // Party selection has no fixed list, because its energy item depends on the current game
        // mode. With GameModes.Arena it shows energyArena and hardCurrency; a mode without an item
        // leaves the bar empty.
        if (layout != EconomyBarLayout.PartySelection)
        {
            SetShown(true, ItemsOf(layout));
        }
        else if (EnableEnergyItem(PlayFabData.CurrentGameMode))
        {
            SetShown(true, hardCurrency);
        }
    }

    public void SetHeaderLayout(HeaderLayout layout, string label)
    {
        menuLabel.Text = label;
        // Back shows the two buttons and the title, Home shows the player panel and settings, and
        // Battle shows none of the five.
        backButton.Active = homeButton.Active = menuLabel.Node.Active =
            layout is not (HeaderLayout.Home or HeaderLayout.Battle);
        playerInfoPanel.Active = settingsButton.Active = layout == HeaderLayout.Home;
    }

    /// <summary>
    /// Leaves the header and currentLayout alone, which is why SetCurrentLayout can still restore
    /// the items afterwards.
    /// </summary>
    public void Clear() =>
        SetShown(false, [energyGirls, energyArena, energyEvents, energyTournament, friendsBarItem, .. Currencies]);

    /// <returns>Whether the bar has an item for that energy.</returns>
    public bool EnableEnergyItem(string? energyId)
    {
        // An unknown or null id gives null, and so does "Friends" on a bar built without
        // friendsBarItem; the caller then gets false and nothing changes.
        var item = energyId switch
        {
            GameModes.Girls => energyGirls,
            GameModes.Arena => energyArena,
            GameModes.Event => energyEvents,
            GameModes.Tournament or GameModes.Draft => energyTournament,
            "Friends" => friendsBarItem,
            _ => null,
        };
        SetShown(true, item);
        return item is not null;
    }

    /// <summary>
    /// Adds to what is already shown and hides nothing. An id that matches no item finds null,
    /// which SetShown skips.
    /// </summary>
    public void SetCurrencyViewById(string? currencyId) =>
        SetShown(true, Array.Find(Currencies, item => item.currencyId == currencyId));

    /// <summary>Empties the bar and lifts it above the popups, for rewards to fly into.</summary>
    public void ClearForAnim()
    {
        Clear();
        economyItemsCanvas.SortingOrder = currencyVFXSortingOrder;
    }

    /// <summary>Undoes <see cref="ClearForAnim"/>.</summary>
    public void SetCurrentLayout()
    {
        economyItemsCanvas.SortingOrder = normalSortingOrder;
        // Starts from Clear again, so items added singly through EnableEnergyItem or
        // SetCurrencyViewById are gone after this.
        SetViewLayout(currentLayout);
    }

    public void ShowBackButton(bool value) => backButton.Active = value;

    public void ShowPurchaseEnergyLoadPopup(string gameModeId)
    {
        purchaseEnergyLoadsPopup.SetData(gameModeId);
        purchaseEnergyLoadsPopup.Node.Active = true;
    }

    public void ShowGemsStore()
    {
        // With a store in the scene the gems tab opens in place. Otherwise the wanted tab is left
        // in a static field, which outlives the scene, and must be set before GoHome starts the
        // change.
        if (storeView is not null)
        {
            storeView.OpenShop(StoreIds.Gems);
            return;
        }

        StoreController.storeInitialized = false;
        LoadThisScreen.storeTabToOpen = StoreIds.Gems;
        SceneChanger.Instance.GoHome(LoadThisScreen.SHOP, allowSceneActivation: true).Forget();
    }

    protected override void OnCreate()
    {
        instance = this;
        normalSortingOrder = economyItemsCanvas.SortingOrder;
    }

    /// <summary>
    /// Gives up the static only while it still points here, so a bar created before this one is
    /// destroyed keeps its place.
    /// </summary>
    protected override void OnDestroy() => instance = instance == this ? null : instance;

    private static void SetShown(bool shown, params ReadOnlySpan<EconomyBarItem?> items)
    {
        foreach (var item in items)
        {
            item?.Node.Active = shown;
        }
    }

    /// <summary>
    /// Home has no arm of its own and takes the last one, as would any new layout added without an
    /// arm. PartySelection never arrives here, because SetViewLayout handles it first.
    /// </summary>
    private EconomyBarItem?[] ItemsOf(EconomyBarLayout layout) => layout switch
    {
        EconomyBarLayout.Girls => [energyGirls, hardCurrency],
        EconomyBarLayout.Arena => [energyArena, arenaCoins, hardCurrency],
        EconomyBarLayout.Event => [energyEvents, hardCurrency],
        EconomyBarLayout.Shop or EconomyBarLayout.ShopArena or EconomyBarLayout.ShopTournament =>
            [battleTickets, arenaCoins, tournamentCoins, hardCurrency],
        EconomyBarLayout.Roster or EconomyBarLayout.Challenge =>
            [softCurrency, characterXP, skillResource, hardCurrency],
        EconomyBarLayout.Battle => [],
        EconomyBarLayout.Tournament or EconomyBarLayout.Draft => [energyTournament, tournamentCoins, hardCurrency],
        EconomyBarLayout.Friends => [batteryCoins, friendsBarItem],
        _ => [softCurrency, characterXP, hardCurrency],
    };
}
