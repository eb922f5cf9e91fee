/*
 * Checks the counts on notification badges: rank-up and recruit badges with the stacked sum over
 * them, and a store tab badge that counts affordable purchases. Each test fills static PlayFabData
 * or StoreController state, attaches badges to a node under Root, then reads their text, count and
 * active flag.
 */
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Model;
using Vrel.Store;
using Vrel.Ui;

namespace Vrel.Tests.Game.Ui;

public sealed class BadgeTests : ShellStage
{
    [Fact]
    public void HeroBadgesCountExactFragmentsButNotHeroesAtTheirTopRank()
    {
        PlayFabData.characterRankUpgradeData = [new() { minRank = 1, maxRank = 2, fragmentsNeeded = [10, 20] }];
        // Has to be set before the roster, because each Hero call below adds its fragments to this
        // inventory.
        PlayFabData.fragmentInventory = new();
        // With costs of 10 and 20, "exact" just has the 20 for rank 2, "short" lacks one, "top"
        // already stands at maxRank 2, and "new" has the 10 for recruiting: one rank-up and one
        // recruit make 2.
        PlayFabData.playerCharactersRoster =
        [
            Hero("exact", UnlockedStatus.Unlocked, rank: 1, fragments: 20),
            Hero("short", UnlockedStatus.Unlocked, rank: 1, fragments: 19),
            Hero("top", UnlockedStatus.Unlocked, rank: 2, fragments: 999),
            Hero("new", UnlockedStatus.Locked, rank: 1, fragments: 10),
        ];
        var sum = Root.Add(new Node().WithBadges(new InGameNotification_Rank(), new InGameNotification_Recruit()))
            .Find<InGameNotification_Stacked>()!;
        Assert.Equal(("2", true), (sum.txt_count!.Text, sum.notification!.Active));
        Assert.Equal((1, 1), (InGameNotification_Rank.total, InGameNotification_Recruit.total));
    }

    [Fact]
    public void AStoreBadgeWaitsForItsTabCountsEachPriceOnceAndComesBackFromZero()
    {
        StoreController.storeTabs = [];
        var badge = new InGameNotification_StoreTabAvailablePurchases
        {
            storeTabId = "tab",
            currenciesToCount = ["GM", "BT"],
        };
        Root.Add(new Node().WithBadge(badge));
        Assert.False(badge.notification!.Active);

        var bought = new Chest
        {
            VirtualCurrencyPrices = new() { ["GM"] = 100 },
            storeItemCustomData = new() { alternativePrice = new("BT", 1) },
        };
        var timed = new Chest
        {
            VirtualCurrencyPrices = new() { ["CD"] = 1 },
            chestType = ChestType.FreeTimed,
            pendingTimedClaims = 2,
        };
        StoreController.storeTabs["tab"] = new() { tabItems = [bought, timed] };
        PlayFabData.currencies = new(new() { ["GM"] = 350, ["BT"] = 4 });
        // 350 GM pays for three at 100, 4 BT for four at 1, and the timed chest adds its two
        // pending claims; its CD price adds nothing.
        Assert.Equal((3 + 4 + 2, true), (badge.count, badge.notification.Active));
        StoreController.storeTabs = [];
    }

    private static Character_data Hero(string id, UnlockedStatus status, int rank, int fragments)
    {
        PlayFabData.fragmentInventory.AddFragments(id, fragments);
        return new() { id = id, rarity = CharacterRarity.Common, unlockedStatus = status, rank = rank };
    }
}
