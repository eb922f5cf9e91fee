/*
 * Runs the store window: which page is open, what fills it and when the catalog is fetched again.
 * OpenShop fills the pages from the controller's static tabs, shows the canvas and selects a page.
 * SelectTab keeps the pages, the currency bar and the controller's active tab in step. Each
 * finished load comes back through OnStoreLoaded to RefreshView. Because only the canvas is
 * hidden, the pages are refilled while the window is closed too.
 */
using System.Collections;

namespace Vrel.Store;

/// <summary>The store window. It lives for the whole scene and shows or hides its canvas.</summary>
public sealed partial class StoreView : UI_View
{
    public StoreController storeController = null!;

    private Node storeCanvas = null!;
    private Node notOnSalePopup = null!;
    private StoreTabView arenaView = null!;
    private StoreTabView tournamentView = null!;
    private StoreTabView chestsView = null!;
    private StoreTabView offersView = null!;
    private StoreTabView battleTicketsView = null!;
    private StoreTabView specialsView = null!;
    private StoreTabView gemsView = null!;
    /// <summary>
    /// The tab the window wants to show, which the catalog may not hold yet.
    /// </summary>
    private string activeTabId = StoreIds.Chests;

    /// <summary>
    /// Built on first use, because Build fills the tab fields only after the view is constructed;
    /// it must not be read before then.
    /// </summary>
    private Dictionary<string, StoreTabView> Tabs => field ??= new()
    {
        [StoreIds.Arena] = arenaView,
        [StoreIds.Tournament] = tournamentView,
        [StoreIds.Chests] = chestsView,
        [StoreIds.Offers] = offersView,
        [StoreIds.Specials] = specialsView,
        [StoreIds.Gems] = gemsView,
        [StoreController.STORE_ID_BATTLE_TICKETS] = battleTicketsView,
    };

    public void OpenDefaultShop() => OpenShop(StoreIds.Chests);

    public void OpenShop(string tabID)
    {
        Open();
        activeTabId = tabID;
        // Filled before the canvas appears, so the page opens with its cards in place.
        FillTabs();
        storeCanvas.Active = true;
        SelectTab(activeTabId);
    }

    /// <summary>
    /// A null or unknown id hides every page but keeps activeTabId, so the controller is told the
    /// earlier tab again.
    /// </summary>
    public void SelectTab(string? id)
    {
        HideAllTabs();
        if (id is not null && Tabs.TryGetValue(id, out var tab))
        {
            tab.Show();
            activeTabId = id;
            EconomyBarController.instance?.SetViewLayout(id switch
            {
                StoreIds.Arena => EconomyBarLayout.ShopArena,
                StoreIds.Tournament => EconomyBarLayout.ShopTournament,
                _ => EconomyBarLayout.Shop,
            });
        }

        // Until the catalog holds this tab, the controller only logs an error and keeps its own;
        // RefreshView repeats the call after the load.
        storeController.SelectStoreTab(activeTabId);

        // Countdowns only run on cards that have been seen, so a shelf may have turned over unnoticed.
        if (StoreController.storeInitialized && StoreController.Chests.Any(chest => chest.IsOutdated))
        {
            // Tabs are at hand here, so the load is silent and the page stays up until the new
            // items arrive.
            storeController.Initialize();
        }
    }

    public void RefreshView()
    {
        if (StoreController.storeInitialized)
        {
            FillTabs();

            // A window opened before its catalog arrived could not yet tell the controller which tab it shows.
            if (storeCanvas.Active && StoreController.storeTabs.ContainsKey(activeTabId))
            {
                storeController.SelectStoreTab(activeTabId);
            }
        }
    }

    public void Hide()
    {
        storeCanvas.Active = false;
        HideAllTabs();
    }

    public override void OpenView() => OpenDefaultShop();

    public override void Back()
    {
        Close();
        Hide();
        // Clears a standing request for the shop only; one for another screen is left alone.
        if (LoadThisScreen.screenToOpen == LoadThisScreen.SHOP)
        {
            LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        }
    }

    protected override void OnEnable()
    {
        StoreController.OnStoreLoaded += RefreshView;
        StoreController.OnItemNoLongerOnSale += ShowNotOnSale;
    }

    protected override void OnDisable()
    {
        StoreController.OnStoreLoaded -= RefreshView;
        StoreController.OnItemNoLongerOnSale -= ShowNotOnSale;
    }

    protected override void OnFocus()
    {
        Log.Info("Reloading store");
        StartRoutine(Reload());
    }

    private IEnumerator Reload()
    {
        storeController.Initialize();
        // With tabs at hand the flag is already true, so the old tabs are redrawn at once and
        // OnStoreLoaded brings the new ones later. Only a load that is not silent makes this wait,
        // a frame at a time.
        while (!StoreController.storeInitialized)
        {
            yield return null;
        }

        RefreshView();
    }

    private void ShowNotOnSale() => notOnSalePopup.Active = true;

    private void FillTabs()
    {
        foreach (var (id, view) in Tabs)
        {
            // A page whose tab is not in the catalog is passed over and keeps its cards.
            if (StoreController.storeTabs.TryGetValue(id, out var tab))
            {
                view.Initialize(tab.tabItems);
            }
        }
    }

    private void HideAllTabs()
    {
        foreach (var tab in Tabs.Values)
        {
            // Also makes each sidebar button pressable again, so Show must come after this.
            tab.Hide();
        }
    }
}
