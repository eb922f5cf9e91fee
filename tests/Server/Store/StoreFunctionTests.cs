/*
 * Calls the store functions as a player of a test backend and checks what purchases, paid
 * restocks, free claims and energy loads do to stored balances, limits and timers. Me.Call demands
 * success, while Me.Refused also compares the whole save before and after the call. Server.Wait
 * moves the clock that limits and cooldowns go by. The expected GM balances build on a first 150.
 * The last two tests look at the shipped catalog itself.
 */
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server.Characters;
using Vrel.Server.Store;

namespace Vrel.Tests.Server.Store;

public sealed class StoreFunctionTests : ServerTest
{
    private const string ArenaReset = "{storeResetCount: 'store_arena_reset_count', storeId: 'arena_store'}";

    /// <summary>
    /// The content is loaded once and shared by the tests, so one that needs a different item makes
    /// a copy of it and leaves this one as it is.
    /// </summary>
    private static Catalog Catalog => TestServer.Content.Get<Catalog>();

    /// <summary>
    /// The rows stop at different checks: gems_store lacks bronze_chest, while chests_store has it
    /// and objects to the currency. The parameter names become the JSON fields of the request, so
    /// renaming one changes what is sent.
    /// </summary>
    [Theory]
    [InlineData("gems_store", "GM", "bronze_chest", "ITEM_NOT_FOUND")]
    [InlineData("no_store", "GM", "bronze_chest", "STORE_NOT_FOUND")]
    [InlineData("chests_store", "GM", "bronze_chest_pack_2", "ITEM_NOT_FOUND")]
    [InlineData("chests_store", "CD", "free_chest_pack_0", "ITEM_NOT_FOUND")]
    [InlineData("chests_store", "GC", "bronze_chest", "WRONG_CURRENCY")]
    [InlineData("chests_store", "QC", "bronze_chest", "WRONG_CURRENCY")]
    [InlineData("friends_store", "GM", "friendship_chest", "WRONG_CURRENCY")]
    [InlineData("specials_store", "GM", "regatta_chest", "NOT_ENOUGH_CURRENCIES")]
    [InlineData("specials_store", "GM", "lantern_chest", "ITEM_NOT_FOUND")]
    public void A_purchase_that_the_store_does_not_offer_changes_nothing(
        string storeId, string currencyId, string itemId, string code) =>
        Assert.Equal($"resultCode:{code}", Me.Refused("purchaseItem", new { storeId, currencyId, itemId }));

    [Fact]
    public void The_first_single_purchase_gets_a_bonus_that_the_reply_leaves_out_and_a_pack_gets_none()
    {
        Me.Give("GM", 3000);
        for (int bought = 1; bought <= 2; bought++)
            Assert.Equal(bought == 1 ? 10 : 0, FragmentsBeyondTheReply(Order("chests", "bronzeChest", "bronze_chest")));

        // The pack takes 2250 of the 3150 GM in hand; the single chests were paid in bronzeChest.
        Assert.Equal(0, FragmentsBeyondTheReply(Order("chests", "GM", "gold_chest_pack_10")));
        Assert.Equal((1, 900), (Me.Balance("bronzeChest"), Me.Balance("GM")));
    }

    [Fact]
    public void A_limit_holds_until_a_restock_or_a_turnover_and_restocks_grow_dearer_until_the_next_day()
    {
        var order = Order("arena", "AC", "arena_skill");
        Me.Give("AC", 5000);
        BuyOut();
        Me.Call("payForStorePurchasesReset", ArenaReset);
        BuyOut();
        Me.Call("payForStorePurchasesReset", ArenaReset);
        Assert.Equal(150 - 25 - 50, Me.Balance("GM"));
        // Only storeId differs here, not storeResetCount. The refusal must leave the second
        // restock in place, for the next BuyOut to use.
        Me.Refused("payForStorePurchasesReset", ArenaReset.Replace("arena_store", "offers_store"));
        BuyOut();

        // From noon back to 04:00, which must not reopen the limit, then on to 16:00, by when the
        // stock has turned over. A day later a restock costs 25 again, not more, so 75 GM become
        // 50.
        Server.Wait(hours: -8);
        Me.Refused("purchaseItem", order);
        Server.Wait(hours: 12);
        BuyOut();
        Server.Wait(days: 1);
        Me.Call("payForStorePurchasesReset", ArenaReset);
        Assert.Equal(50, Me.Balance("GM"));

        void BuyOut()
        {
            Me.Call("purchaseItem", order);
            Me.Call("purchaseItem", order);
            Assert.Equal("resultCode:MAX_PURCHASES_REACHED", Me.Refused("purchaseItem", order));
        }
    }

    // Another program may leave a count of the day's restocks that no day reaches. Its price is more than any wallet
    // holds, rather than one that comes round below nought, which failed with nothing named, or to a few gems.
    [Theory]
    [InlineData(999_999_999)]
    [InlineData(171_798_691)]
    public void A_restock_count_that_no_day_reaches_asks_more_than_any_wallet_holds(int count)
    {
        // Enough to pay a price that wrapped round to a small one. At 25 for each step, as in 25
        // and then 50, the restock after 171,798,691 others comes to 4,294,967,300, which 32 bits
        // hold as 4; after 999,999,999 it would be negative.
        Me.Give("GM", 3000);
        int gems = Me.Balance("GM");
        SaveSpoiler.Write(Server.SavePath, Me.Id, "store-resets", $$"""{"Arena":{{count}},"Tournament":0}""");

        Assert.Contains("NOT_ENOUGH_CURRENCIES", Me.Refused("payForStorePurchasesReset", ArenaReset));
        Assert.Equal(gems, Me.Balance("GM"));
        Server.Backend.ThrowIfUnusable();
    }

    [Fact]
    public void Free_claims_refill_by_the_clock_and_keep_the_time_already_waited()
    {
        var order = Order("chests", "CD", "free_chest");
        Me.Call("purchaseItem", order);
        Server.Wait(hours: 1);
        Me.Call("purchaseItem", order);
        // Two claims are ready at first. The first starts a wait of four hours, and the second, an
        // hour later, does not restart it, so three are left. When they end, one claim is ready
        // and the next four hours begin; nine days fill both and leave no wait.
        Assert.Equal((0, 3 * 3600), Claims());
        Assert.Equal("resultCode:CHEST_ON_COOLDOWN", Me.Refused("purchaseItem", order));

        Server.Wait(hours: 3);
        Assert.Equal((1, 4 * 3600), Claims());
        Server.Wait(days: 9);
        Assert.Equal((2, 0), Claims());

        (int, int) Claims()
        {
            var tabs = Me.Call("GetStoreCatalogTabs", "{storeIds: ['chests_store']}")["storeTabs"]!;
            var item = tabs["chests_store"]!["tabItems"]!.Single(item => (string?)item["ItemId"] == "free_chest");
            return ((int)item["pendingTimedClaims"]!, (int)item["currentCooldown"]!);
        }
    }

    [Fact]
    public void An_energy_load_fills_the_pool_and_is_refused_in_words_when_it_is_full()
    {
        Assert.StartsWith("Error:", Me.Refused("PurchaseEnergyLoad", "{energyDataId: 'arena'}"));
        Me.Arrange(player => player.Energy.Spend(new() { energyTypeId = "arena", amount = 4 }));

        var pool = Me.Call("PurchaseEnergyLoad", "{energyDataId: 'arena'}")["arena"]!;

        Assert.Equal((5, 1, 125), ((int)pool["currentEnergy"]!, (int)pool["currentLoads"]!, Me.Balance("GM")));
    }

    // The odds are read as the drop-chance view gets them, from the catalog's reply, for every chest that draws.
    [Fact]
    public void Many_draws_of_every_chest_match_the_shown_odds()
    {
        const int Draws = 40_000;
        // The seed makes the draws repeatable. The chests share this generator, so a change to one
        // can shift the draws of those after it.
        var random = new Random(7);
        var tabs = Me.Call("GetStoreCatalogTabs", new { storeIds = StoreIds.Tabs })["storeTabs"]!;
        var shown = tabs.Children<JProperty>().SelectMany(tab => tab.Value["tabItems"]!)
            .Where(item => item["dropTable"]!.HasValues)
            .ToDictionary(item => (string)item["ItemId"]!, item => item["dropTable"]!.ToObject<ChestItem[]>()!);
        // Assert.All passes on an empty set, so a reply without drop tables must fail here.
        Assert.True(shown.Count >= 8, $"Only {shown.Count} chests are on sale.");

        Assert.All(shown, chest =>
        {
            // Fixed contents are left out, so that each unit shows its one draw alone.
            var drawsOnly = Catalog.Items.Single(item => item.id == chest.Key) with { contents = new() };
            var seen = Enumerable.Range(0, Draws).Select(_ => DrawnOf(Catalog.Open(drawsOnly, 1, random)))
                .CountBy(drop => drop).ToDictionary();

            Assert.Equal(chest.Value.Length, chest.Value.DistinctBy(drop => (drop.itemId, drop.amount)).Count());
            Assert.Empty(seen.Keys.Except(chest.Value.Select(drop => (drop.itemId, drop.amount))));
            Assert.All(chest.Value, drop =>
            {
                double expected = Draws * (double)drop.dropChance;
                // About 4.5 standard deviations, and one draw more for small numbers. A chance of
                // 0.025 expects 1000 draws with a leeway of about 143, so counts from 857 to 1143
                // pass.
                double leeway = 4.5 * Math.Sqrt(expected) + 1;
                int count = seen.GetValueOrDefault((drop.itemId, drop.amount));
                Assert.InRange(count, expected - leeway, expected + leeway);
            });
        });

        // Unless the reward is one lone fragment entry, it must hold exactly one currency, or
        // Single throws and the test fails.
        static (string, int) DrawnOf(Reward reward) =>
            reward.fragments is [var fragment] && reward.currencies.Count == 0
                ? (fragment.characterId, fragment.amount)
                : (reward.currencies.Single().currencyId, reward.currencies.Single().amount);
    }

    [Fact]
    public void Every_hero_is_in_a_chest_and_every_currency_buys_something()
    {
        string[] spentElsewhere = ["GC", "XP", "SR", "QC"];
        var dropped = Catalog.Tab(StoreIds.Chests).items.SelectMany(Catalog.DropsOf).Select(drop => drop.itemId);

        Assert.Empty(TestServer.Content.Get<Cast>().Heroes.Select(hero => hero.Id).Except(dropped));
        Assert.All(CurrencyCodes.Wallet.Except(spentElsewhere),
            code => Assert.Contains(Catalog.Items, item => item.PriceIn(code) is not null));
    }

    private static object Order(string store, string currencyId, string itemId) =>
        new { storeId = $"{store}_store", currencyId, itemId };

    private int FragmentsBeyondTheReply(object order)
    {
        // Must be read before the purchase, as Stored takes a new snapshot at each use. Each entry
        // in BundledItems counts as one fragment.
        int before = Me.Stored.Fragments.Values.Sum();
        var named = (JArray)Me.Call("purchaseItem", order)["purchasedBundle"]!["BundledItems"]!;
        return Me.Stored.Fragments.Values.Sum() - before - named.Count;
    }
}
