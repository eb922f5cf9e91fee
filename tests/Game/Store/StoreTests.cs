/*
 * Runs the store controller, its window, the chest stage and the energy popup against a backend
 * whose replies the tests supply. The constructor puts 250 gems in the wallet, builds the window
 * and leaves the first catalog request pending. Load answers that request with the shelves a test
 * names, and needs a new Initialize, or a purchase that asks for a reload, before it can be used
 * again. A purchase makes two calls in order, the session check and then the purchase itself, so
 * tests answer them one after the other and compare gems, buttons and pending calls.
 */
using System.Reflection;
using Newtonsoft.Json;
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Model;
using Vrel.Store;
using Vrel.Tests.Game.Ui;
using Vrel.Ui;

namespace Vrel.Tests.Game.Store;

public sealed class StoreTests : ShellStage
{
    private const string Ok = "{resultCode: 'OK'}";
    private const string BoughtOne = "{resultCode: 'OK', nPurchases: 1, usedCurrencyId: 'GM'}";

    private readonly StoreController store = new();
    private readonly StoreView window;

    public StoreTests()
    {
        // The tabs and the wallet are static and outlive a test, so both are set before the window
        // is built.
        StoreController.storeTabs = [];
        PlayFabData.currencies.SyncCurrency("GM", 250);
        Root.Add(Nodes.Group("Store",
            StoreView.Build(store).Ref(out window),
            StoreGachaView.Build().Ref(out store.storeGachaView),
            Nodes.Row(0).Do(row => store.storeOffersView = StoreOffersView.On(row))).With(store));
        // Gives the store the frames it needs to send its first catalog request, which Load
        // expects to find.
        Run(0.1f);
    }

    private static StoreItemPopUpData Announced => new() { popupIcon = "icons/offer", homeIcon = "icons/offer" };

    /// <summary>
    /// Throws unless exactly one card is in the scene, so tests that use it load a single item.
    /// </summary>
    private static ChestView Card => Scenes.FindAll<ChestView>().Single();

    private static OfferPopUpView? PopUp => Scenes.Find<OfferPopUpView>();

    // The save may hold a count of the day's restocks that no day reaches: the next one's price is more than any wallet
    // holds, where the count of the next would have come round to a price of nought, and the button offered it.
    [Theory]
    [InlineData(0, 25)]
    [InlineData(1_000_000_000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_restock_count_that_no_day_reaches_asks_more_than_any_wallet_holds(int count, int price)
    {
        // These values are static too. The finally block puts them back even when the assertion
        // throws, so no later test sees a base cost of 25.
        var (costs, bought) = (StoreController.charactersStoreResetCostData, StoreController.arenaStoreResetCount);
        StoreController.charactersStoreResetCostData = new() { baseCost = 25 };
        StoreController.arenaStoreResetCount = count;
        try
        {
            Assert.Equal(price, StoreController.ArenaStoreResetCost);
        }
        finally
        {
            (StoreController.charactersStoreResetCostData, StoreController.arenaStoreResetCount) = (costs, bought);
        }
    }

    [Fact]
    public void A_refused_catalog_is_reported_instead_of_awaited_for_ever()
    {
        // Refuses the request the constructor left pending. The store must stay uninitialized and
        // show the error popup.
        Answer("{resultCode: 'STORE_NOT_FOUND'}");

        Assert.False(StoreController.storeInitialized);
        Assert.NotNull(Scenes.Find<UI_NetworkingErrorPopup>());
    }

    [Theory]
    [InlineData("no session", 250)]
    [InlineData("refused", 250)]
    [InlineData("failed", 250)]
    [InlineData("bought", 150)]
    public void However_a_purchase_ends_the_card_and_the_catalog_work_again(string outcome, int gems)
    {
        Load(chests: [Item("plain")]);
        Open(StoreIds.Chests);
        Card.CheckAvailability();
        Card.purchaseButton.Clicked.Invoke();
        // Asking for the catalog during a purchase must not send a request, so the session check
        // stays the only pending call.
        store.Initialize();
        Assert.Equal(["validatePlayerSession"], Backend.Pending);
        Assert.False(Card.purchaseButton.Interactable);

        if (outcome != "no session")
            Answer(Ok);
        // The call waiting here differs: for "no session" it is still the session check, while for
        // the other outcomes the check has passed and it is the purchase.
        if (outcome is "no session" or "failed")
            Backend.Throw("Broken");
        else
            Backend.Return(outcome == "bought" ? BoughtOne : "{resultCode: 'NO'}");
        Run(0.3f);
        // The purchase is over, so this call has to reach the backend; a guard left on would keep
        // the catalog from loading again.
        store.Initialize();

        Assert.Equal(gems, PlayFabData.currencies.Gems);
        Assert.True(Card.purchaseButton.Interactable);
        Assert.Contains("GetStoreCatalogTabs", Backend.Pending);
    }

    [Theory]
    [InlineData("bought", 150, true)]
    [InlineData("refused", 250, true)]
    [InlineData("failed", 250, true)]
    [InlineData("taken over", 250, false)]
    [InlineData("left", 250, false)]
    public void A_load_asked_for_while_a_purchase_runs_is_made_once_it_ends(string outcome, int gems, bool loads)
    {
        Load(chests: [Item("plain")]);
        Open(StoreIds.Chests);
        Card.purchaseButton.Clicked.Invoke();
        // Passes the session check, so the purchase itself is on its way when the load is asked
        // for.
        Answer(Ok);

        // The shelf turns over while the purchase is on its way.
        store.Initialize();
        Assert.Equal(["purchaseItem"], Backend.Pending);
        // Here the store is destroyed before the reply comes, and the load it held back must not
        // be made.
        if (outcome == "left")
        {
            Root.Find("Store")!.Destroy();
            Run(0.1f);
        }

        // "refused" and "left" get the same reply; only the destroyed store sets them apart.
        if (outcome == "failed")
            Backend.Throw("Broken");
        else
            Backend.Return(outcome switch
            {
                "bought" => BoughtOne,
                "taken over" => "{resultCode: 'SESSION_NOT_VALID'}",
                _ => "{resultCode: 'NO'}",
            });
        Run(0.3f);

        Assert.Equal(gems, PlayFabData.currencies.Gems);
        // Counts the calls exactly, because the held load must go out once and not once for each
        // side that wants it. A session taken over makes none.
        Assert.Equal(loads ? 1 : 0, Backend.Pending.Count(call => call == "GetStoreCatalogTabs"));
    }

    [Fact]
    public void A_buy_of_an_item_that_has_left_the_shelf_is_explained_and_the_new_shelf_shown()
    {
        Load(chests: [Item("old")]);
        Open(StoreIds.Chests);
        Card.purchaseButton.Clicked.Invoke();
        Answer(Ok);
        Answer("{resultCode: 'ITEM_NOT_FOUND'}");

        Assert.Equal(250, PlayFabData.currencies.Gems);
        Assert.True(Root.Find("NotOnSale")!.Active);
        Assert.True(Shows("That item is no longer on sale."));
        // Load asserts that a catalog request is pending, so this also proves that the failed
        // purchase asked for the new shelf by itself, with no Initialize from the test.
        Load(chests: [Item("new")]);
        Assert.Equal("new", Card.ChestData?.ItemId);
        Assert.True(Card.purchaseButton.Interactable);

        Press("OK");
        Assert.False(Root.Find("NotOnSale")!.Active);
    }

    [Fact]
    public void An_offer_waits_for_its_level_and_the_gems_and_leaves_the_window_on_its_own_tab()
    {
        // The same offer is loaded three times: below the popup level, at it, and after the
        // purchase. What changes between the loads is the player, not the offer.
        object[] offers = [Item("deal", new() { popUpData = Announced })];
        Load(offers: offers);
        Assert.Null(PopUp);

        // A time that cannot be read counts as never shown.
        Prefs.SetString("popUp_lastTime_deal", "31.12.2029 10:00:00");
        // The level is looked at when a catalog arrives, hence the new Initialize and Load after
        // raising it.
        PlayFabData.player.playerLevel = Vrel.Tutorial.UnlockLevels.OfferPopups;
        store.Initialize();
        Load(offers: offers);
        // The price is 100, so 99 gems disable the button and 100 enable it while the popup stays
        // open.
        PlayFabData.currencies.SyncCurrency("GM", 99);
        Assert.False(ButtonOf("Buy").Interactable);
        PlayFabData.currencies.SyncCurrency("GM", 100);
        Press("Buy");
        Answer(Ok);
        // The popup buys from the offers store although the window stands on the chests tab, and
        // the check after the purchase shows that the window has not moved.
        Assert.Equal(StoreIds.Offers, (string?)Backend.NextRequest["FunctionParameter"]!["storeId"]);
        Answer(BoughtOne);
        Assert.Equal(StoreIds.Chests, store.ActiveStoreTabId);

        store.Initialize();
        Load(offers: offers);
        Assert.Null(PopUp);
    }

    [Fact]
    public void A_tab_opened_before_the_catalog_arrives_is_the_one_its_cards_buy_from()
    {
        // The catalog request is still unanswered here, so the choice of tab has to survive until
        // the items arrive and then name the store to buy from.
        Open(StoreIds.Offers);
        Load(offers: [Item("deal")]);

        Card.purchaseButton.Clicked.Invoke();
        Answer(Ok);

        Assert.Equal(StoreIds.Offers, (string?)Backend.NextRequest["FunctionParameter"]!["storeId"]);
    }

    [Fact]
    public void A_bought_out_offer_has_no_icon_and_no_popup()
    {
        // The level and the popup data would both allow a popup, which leaves the spent purchase
        // limit, 1 of 1, as the reason for its absence.
        PlayFabData.player.playerLevel = Vrel.Tutorial.UnlockLevels.OfferPopups;
        Load(offers: [Item("deal", new() { maxPurchases = 1, currentPurchaseCount = 1, popUpData = Announced })]);

        Assert.Null(PopUp);
        Assert.Empty(Scenes.FindAll<OfferHomeIcon>());
    }

    [Fact]
    public void A_card_shown_late_counts_only_the_time_left_and_goes_when_its_item_does()
    {
        Load(offers: [Item("brief", secondsToEnd: 90)]);
        // The item had 90 seconds at load and 85 pass before it gets a card. The card must count
        // the 5 that are left; starting again from 90 would leave no catalog request for the Load
        // below to answer.
        Calendar.Advance(TimeSpan.FromSeconds(85));
        Open(StoreIds.Offers);
        Assert.Empty(Backend.Pending);

        Run(5);
        Load();

        Assert.Empty(Scenes.FindAll<ChestView>());
    }

    [Fact]
    public void A_cooldown_that_runs_out_before_the_player_s_eyes_fetches_its_claim_once()
    {
        Load(chests: [Timed(secondsToClaim: 2)]);
        Open(StoreIds.Chests);
        // Opening the tab and these 3 seconds outlast the 2-second cooldown. The list must hold
        // exactly one catalog request, however many frames ran after the end.
        Run(3);
        Assert.Equal(["GetStoreCatalogTabs"], Backend.Pending);
        Assert.True(Shows("00m 00s"));

        // A backend that still has no claim is not asked again and again.
        Load(chests: [Timed(secondsToClaim: 0)]);
        Assert.Empty(Backend.Pending);

        static object Timed(int secondsToClaim) => new
        {
            ItemId = "free",
            VirtualCurrencyPrices = new { CD = 0 },
            chestType = ChestType.FreeTimed,
            pendingTimedClaims = 0,
            currentCooldown = secondsToClaim,
        };
    }

    [Fact]
    public void A_card_that_has_gone_with_its_scene_is_let_go_by_the_item_that_outlives_it()
    {
        Load(chests: [new { ItemId = "free", VirtualCurrencyPrices = new { CD = 0 }, chestType = ChestType.FreeTimed,
            pendingTimedClaims = 0, currentCooldown = 60 }]);
        Open(StoreIds.Chests);
        // The item is reached through a static list, so it outlives the window, and a handler left
        // on it would keep the destroyed card in memory.
        var item = StoreController.TimedChests.Single();
        // Shows that the card did subscribe; without this the null check at the end would pass
        // even if it never had.
        Assert.NotNull(Listeners());

        window.Node.Destroy();
        Run(0.1f);

        Assert.Null(Listeners());

        // Code outside the class cannot read an event's handlers, so this takes the private field
        // behind it, which is null when no handler is left.
        object? Listeners() => typeof(Chest)
            .GetField(nameof(Chest.OnCooldownFinished), BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(item);
    }

    [Fact]
    public void A_sold_out_featured_card_comes_back_with_its_item()
    {
        // One of one bought means sold out, and such an item gets no card. The second load leaves
        // the bought count at 0, so the card has to return.
        Load(chests: [Item("star", new() { featuredChest = true, maxPurchases = 1, currentPurchaseCount = 1 })]);
        Open(StoreIds.Chests);
        Assert.Empty(Scenes.FindAll<ChestView>());

        store.Initialize();
        Load(chests: [Item("star", new() { featuredChest = true, maxPurchases = 1 })]);

        Assert.True(Card.purchaseButton.Interactable);
    }

    [Fact]
    public void A_sold_out_card_leaves_its_tab_s_badge_and_a_restocked_item_is_counted_once()
    {
        // Once restocked, the badge shows 3, which matches 30 tickets at 10 each.
        PlayFabData.currencies.SyncCurrency("BT", 30);
        object Tickets(int bought) => Item("swap", new()
        {
            alternativePrice = new(CurrencyCodes.BattleTickets, 10),
            maxPurchases = 1,
            currentPurchaseCount = bought,
        });
        Load(chests: [Tickets(bought: 1)]);
        Open(StoreIds.Chests);
        var badge = Root.Find(StoreIds.Chests)!.Find<InGameNotification_Stacked>()!;
        Assert.Equal(0, badge.count);

        store.Initialize();
        Load(chests: [Tickets(bought: 0)]);

        Assert.Equal(3, badge.count);
        // The item came back under the same id, and a second entry for it would count it twice.
        Assert.Single(badge.notifications);
    }

    [Fact]
    public void A_hero_card_made_in_an_open_tab_waits_for_its_item_before_it_shows_the_hero()
    {
        PlayFabData.characterRankUpgradeData = [new() { minRank = 1, maxRank = 2, fragmentsNeeded = [10, 20] }];
        PlayFabData.playerCharactersRoster = [new() { id = "char_pip", Name = "Pip", rarity = CharacterRarity.Common }];
        Load();
        Open(StoreIds.Arena);
        // The tab is already open and empty, so the next catalog creates the card inside a live
        // window, where it could be drawn before it has its item.
        store.Initialize();
        List<string> errors = [];
        // Collects only error messages, and only during this load, since it is taken off the
        // static log right after.
        void Note(LogLevel level, string message) => errors.AddRange(level == LogLevel.Error ? [message] : []);
        Log.Written += Note;
        Load(arena: [new { ItemId = "arena_pip_10", VirtualCurrencyPrices = new { AC = 100 } }]);
        Log.Written -= Note;

        Assert.Empty(errors);
        Assert.IsType<GirlStoreView>(Card);
        Assert.True(Shows("PIP"));
    }

    [Fact]
    public void An_energy_load_costs_the_price_from_before_it_even_when_its_popup_was_closed()
    {
        Load();
        // One load is already bought, so the next costs 50 × 2 = 100 and leaves 150 of 250 gems.
        // The reply raises the loads to 2, and a price worked out after it would be 150.
        PlayFabData.levelEnergy["arena"] = new() { maxEnergy = 5, currentLoads = 1, maxLoads = 3, loadPrice = 50 };
        Bar.ShowPurchaseEnergyLoadPopup("arena");
        Run(0.1f);
        Press("Refill");
        // Closes the popup before the reply comes; the charge and the energy must still arrive.
        Escape();
        Answer("{arena: {currentEnergy: 5, maxEnergy: 5, currentLoads: 2, maxLoads: 3, loadPrice: 50}}");

        Assert.Equal((150, 5), (PlayFabData.currencies.Gems, PlayFabData.GetEnergyData("arena").currentEnergy));
    }

    [Fact]
    public void A_tapped_chest_shows_its_prizes_once_and_the_player_may_go_on_half_a_second_later()
    {
        var stage = store.storeGachaView;
        stage.ShowPanel(
            Assets.Sprite("chests/gold"), [ChestItem.Currency("GC", 500), ChestItem.Currency("XP", 90)], clear: true);
        Run(0.1f);
        var chest = Scenes.Find<GachaChestController>()!;
        chest.OpenChest();
        Run(0.5f);
        // A second tap while the chest is opening must not hand out the prizes again.
        chest.OpenChest();

        // Steps in small slices until the first prize shows, for at most 10 seconds, so the times
        // below count from that moment to within 0.05 seconds.
        var waited = 0f;
        for (; Prizes() == 0 && waited < 10; waited += 0.05f)
            Run(0.05f);
        // 0.4 seconds is short of the half second and 0.55 is past it.
        Run(0.4f);
        Assert.False(stage.tapToContinueButton.Interactable);
        Run(0.15f);
        Assert.True(stage.tapToContinueButton.Interactable);
        // Leaves time for prizes from the second tap to turn up before they are counted.
        Run(3);
        Assert.Equal(2, Prizes());

        int Prizes() => stage.Node.FindAll<UI_Reward_Item>().Count;
    }

    /// <summary>
    /// With one load bought the price is 50 × 2 = 100, so 80 gems fall short and 100 are just
    /// enough. A full pool, 30 of 30, or no loads left, 3 of 3, hides the button however many gems
    /// there are.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 80, "unpressable")]
    [InlineData(5, 1, 100, "pressable")]
    [InlineData(30, 1, 1000, "hidden")]
    [InlineData(5, 3, 1000, "hidden")]
    public void An_energy_load_is_sold_while_the_pool_has_room_and_loads_are_left_and_the_gems_cover_its_price(
        int energy, int loadsBought, int gems, string refill)
    {
        PlayFabData.currencies.SyncCurrency("GM", gems);
        PlayFabData.levelEnergy["arena"] =
            new() { currentEnergy = energy, maxEnergy = 30, currentLoads = loadsBought, maxLoads = 3, loadPrice = 50 };

        Bar.ShowPurchaseEnergyLoadPopup("arena");
        Run(0.1f);

        // Finds the button by its label. None gives null, read as "hidden", and two would throw.
        var button = Scenes.FindAll<Button>().SingleOrDefault(button => button.Node.Find<Label>()?.Text == "Refill");
        Assert.Equal(refill, button switch { null => "hidden", { Interactable: true } => "pressable", _ => "unpressable" });
        Assert.True(Shows($": {3 - loadsBought}"));
        Assert.Equal(refill != "hidden", Shows($"{50 * (loadsBought + 1)}"));
    }

    [Fact]
    public void A_hero_is_looked_for_in_offers_then_league_stores_then_chests()
    {
        Load(chests: [Item("a", hero: "char_pip"), Item("b", hero: "char_zero")]);
        var tabs = StoreController.storeTabs;
        // The arena gets both items and the offers only the second. So char_pip is found in the
        // arena before the chests, char_zero in the offers before either, and char_lumen, which no
        // tab sells, falls back to the chests.
        tabs[StoreIds.Arena] = new() { tabItems = tabs[StoreIds.Chests].tabItems };
        tabs[StoreIds.Offers] = new() { tabItems = tabs[StoreIds.Chests].tabItems[1..] };

        Assert.Equal(
            [StoreIds.Arena, StoreIds.Offers, StoreIds.Chests],
            new[] { "char_pip", "char_zero", "char_lumen" }.Select(StoreController.GetStoreTabByCharacter));
    }

    /// <summary>
    /// From an hour up the seconds are dropped, and 25 hours must read as 25h, not wrap round to
    /// 01h after a full day.
    /// </summary>
    [Theory]
    [InlineData(125, "02m 05s")]
    [InlineData(5400, "01h 30m")]
    [InlineData(25 * 3600, "25h 00m")]
    public void A_cooldown_keeps_its_whole_days(int seconds, string text) =>
        Assert.Equal(text, StoreTexts.Cooldown(seconds));

    /// <summary>
    /// Builds one catalog entry at 100 gems. The custom data is serialized here and again with the
    /// whole reply, so it travels as a string inside the JSON. A hero becomes a bundled fragment,
    /// such as "fragment_char_pip". Zero seconds to the end means the item does not run out.
    /// </summary>
    private static object Item(
        string id, StoreItemCustomData? custom = null, int secondsToEnd = 0, string? hero = null) => new
        {
            ItemId = id,
            VirtualCurrencyPrices = new { GM = 100 },
            CustomData = custom is null ? null : JsonConvert.SerializeObject(custom),
            Bundle = hero is null ? null : new { BundledItems = new[] { $"fragment_{hero}" } },
            offerTimeToEnd = secondsToEnd,
        };

    /// <summary>
    /// Needs a catalog request as the newest pending call, and fails at once if there is none.
    /// </summary>
    private void Load(object[]? chests = null, object[]? offers = null, object[]? arena = null)
    {
        Assert.Equal("GetStoreCatalogTabs", Backend.Pending[^1]);
        // Older calls are answered with a plain success first, so that the reply below reaches the
        // catalog request.
        while (Backend.Pending.Length > 1)
            Backend.Succeed();

        // Shelves that are not given are sent empty, so a later load also clears what an earlier
        // one put there.
        var storeTabs = new
        {
            offers_store = new { tabItems = offers ?? [] },
            chests_store = new { tabItems = chests ?? [] },
            arena_store = new { tabItems = arena ?? [] },
        };
        Answer(JsonConvert.SerializeObject(new { resultCode = "OK", storeTabs }));
    }

    private void Open(string tabId)
    {
        window.OpenShop(tabId);
        Run(0.4f);
    }

    private void Answer(string json)
    {
        // A step puts the frame loop's synchronization context back in place of the test runner's.
        Stage.Step(0);
        Backend.Return(json);
        Run(0.2f);
    }
}
