/*
 * Tests how rewards reach the player: the wallet items in the top bar, the lines of a reward list,
 * the slots of a reward strip, and the bursts that fly to the bar. A fly-in call changes the bar's
 * wallet and sorting order while it runs, and its callback fires when it ends, so those tests
 * depend on how much time Run lets pass between calls.
 */
using Vrel.Backend;
using Vrel.Engine;
using Vrel.Model;
using Vrel.Ui;

namespace Vrel.Tests.Game.Ui;

public sealed class RewardDisplayTests : ShellStage
{
    private static readonly Reward Fragments =
        new() { fragments = [new() { characterId = "char_pip", amount = 1500 }] };

    private static VFXCurrencyController FlyIns => VFXCurrencyController.Instance;

    private static List<VFXRewardAnimator> Bursts => Scenes.FindAll<VFXRewardAnimator>();

    [Theory]
    [InlineData("story", "")]
    [InlineData("TestDraft", "TournamentEnergy Gems")]
    public void PartySelectionShowsGemsOnlyBesideAnEnergy(string gameMode, string wallet)
    {
        PlayFabData.CurrentGameMode = gameMode;
        Bar.SetViewLayout(EconomyBarLayout.PartySelection);
        // The mode is static, so it is put back before the assertion can fail; the wallet keeps
        // what the layout chose while the mode was set.
        PlayFabData.CurrentGameMode = GameModes.Story;
        Assert.Equal(wallet, Wallet);
    }

    [Fact]
    public void TheCurrencyListHidesTheFixedFieldsWhichHaveAnOrderOfTheirOwn()
    {
        var reward =
            new Reward { playerXP = 5, skillResource = 1, gems = 2, battleTickets = 3, batteries = 4, gold = 5 };
        Assert.Equal("GC GM SR batteries PXP", Codes(reward));

        // One entry in the currency list is enough to hide gold, gems, skill resource, tickets and
        // batteries, though their fields are still set; XP and fragments stay.
        reward.AddCurrencyReward("BT", 1);
        reward.fragments = Fragments.fragments;
        Assert.Equal("BT PXP SHARDS", Codes(reward));
        Assert.Equal("1500", RewardsViewer.GetRewardViewData(reward)[^1].text);

        static string Codes(Reward reward) =>
            string.Join(' ', RewardsViewer.GetRewardViewData(reward).Select(line => line.currencyId));
    }

    [Fact]
    public void AStripReplacesItsSlotsUnlessTheyCarryAStatus()
    {
        Root.Add(Kit.Rewards(out var strip));
        strip.ShowRewards(new Reward { gold = 1, gems = 1 });
        strip.ShowRewards(Fragments);
        // The gold and gems slots are gone, leaving one for the fragments.
        Assert.Single(strip.rewardsContainer.Children);

        strip.ShowRewardsWithPremium(new() { gold = 1 }, RewardStatus.Claimed, Fragments, RewardStatus.Locked);
        var marks = strip.Node.FindAll<UI_RewardStatus>()
            .Select(mark => (mark.claimed.Node.Active, mark.locked.Node.Active));
        Assert.Equal([(true, false), (false, true)], marks);
    }

    [Fact]
    public void OverlappingFlyInsEachCallBackAndTheBarComesBack()
    {
        List<int> done = [];
        var mixed = new Reward { skillResource = 1, fragments = Fragments.fragments };
        FlyIns.ShowRewardVFX(mixed, action: () => done.Add(1));
        // Only the skill resource makes a burst; the fragments in the same reward add none.
        Assert.Equal(("SkillChips", 1, Layers.FlyIns), (Wallet, Bursts.Count, Bar.economyItemsCanvas.SortingOrder));

        Run(0.5f);
        FlyIns.ShowRewardVFX(new Reward { gems = 1 }, action: () => done.Add(2));
        // At 1.3 seconds the first call has ended, but the second, begun at 0.5, is only 0.8
        // seconds old.
        Run(0.8f);
        Assert.Equal([1], done);

        Run(0.9f);
        Assert.Equal([1, 2], done);
        // The home wallet and the bar's usual layer return only after the last overlapping call is
        // over.
        Assert.Equal(("Gold Experience Gems", 0), (Wallet, Bursts.Count));
        Assert.Equal(Layers.TopBar, Bar.economyItemsCanvas.SortingOrder);
    }

    [Fact]
    public void AForcedOriginServesOnlyTheFirstBurstOfItsOwnCall()
    {
        var origin = Root.Add(new Node().Moved(300, -200));
        FlyIns.ShowRewardVFX(Fragments, origin, VFXAnchorType.Standard);
        FlyIns.ShowRewardVFX(new Reward { gold = 1 });
        FlyIns.ShowRewardVFX(new Reward { gold = 1, gems = 1 }, origin, VFXAnchorType.Standard);
        origin.Destroy();
        FlyIns.ShowRewardVFX(new Reward { gold = 1 }, origin, VFXAnchorType.Standard);
        // Fragments make no burst, so the four are: gold at 0, since the first call's origin must
        // not linger; gold at 300 and gems at 0 from the third call; and gold at 0, as its origin
        // is destroyed.
        Assert.Equal([0, 300, 0, 0], Bursts.Select(burst => burst.Node.GlobalPosition.X));
    }
}
