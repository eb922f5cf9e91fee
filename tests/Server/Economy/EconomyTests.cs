/*
 * Checks energy recharge, bought energy loads, player experience and the wallet's upper limit.
 * Energy tests work on the arena pool and measure time in its recharge interval, so they hold when
 * the interval is tuned. State is changed through Arrange and read back through client calls or
 * stored data, with the server clock moved in between.
 */
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server;
using Vrel.Server.Characters;
using Vrel.Server.Economy;

namespace Vrel.Tests.Server.Economy;

public class EconomyTests : ServerTest
{
    private const string Pool = GameModes.Arena;

    private static readonly EnergyRules.Pool Rules = TestServer.Content.Get<EnergyRules>().Pools[Pool];
    private static readonly double HoursPerUnit = Rules.Interval!.Value.TotalHours;

    /// <summary>
    /// Reading this makes a server call that brings the energy up to the current clock, so two
    /// reads can differ.
    /// </summary>
    private LevelEnergyData Energy =>
        Me.Call("refreshTimedEnergyValues")["newEnergyData"]![Pool]!.ToObject<LevelEnergyData>()!;

    [Fact]
    public void Energy_recharges_from_the_moment_it_is_spent_and_keeps_the_remainder()
    {
        // Time spent with a full pool must not count: the recharge starts when the energy is
        // spent.
        Server.Wait(hours: 0.9 * HoursPerUnit);
        Spend(Rules.maxEnergy);
        var spentAt = Server.Clock.GetUtcNow().UtcDateTime;

        // One and a half intervals give one unit and keep the half, so the next is due two
        // intervals after spending.
        Server.Wait(hours: 1.5 * HoursPerUnit);
        Assert.Equal(1, Energy.currentEnergy);
        Assert.Equal(spentAt.AddHours(2 * HoursPerUnit), Energy.rechargeData!.nextRechargeTime);

        // Going back and over the same hours again must neither take the unit away nor earn it
        // twice.
        Server.Wait(hours: -1.5 * HoursPerUnit);
        Assert.Equal(1, Energy.currentEnergy);
        Server.Wait(hours: 1.5 * HoursPerUnit);
        Assert.Equal(1, Energy.currentEnergy);

        Server.Wait(days: 400);
        Assert.Equal(Rules.maxEnergy, Energy.currentEnergy);
        Assert.True(Energy.rechargeData!.nextRechargeTime > Server.Clock.GetUtcNow());
    }

    [Fact]
    public void Loads_grow_dearer_run_out_and_return_the_next_day()
    {
        int gems = Me.Give("GM", 10_000).Balance("GM");
        for (int load = 1; load <= Rules.maxLoads; load++)
        {
            Spend(2).Arrange(player => player.Energy.BuyLoad(Pool));
            // The nth load costs n times the base price, so three cost 1 + 2 + 3 = 6 times it. The
            // expected balance is lowered inside the assertion.
            Assert.Equal(gems -= load * Rules.loadPrice, Me.Balance("GM"));
        }

        Assert.Throws<Refusal>(() => Spend(1).Arrange(player => player.Energy.BuyLoad(Pool)));
        Server.Wait(days: 1);
        // Reads the stored energy data without calling the refresh first, so the daily reset must
        // show here too.
        var read = Me.Send("GetUserReadOnlyData", "{Keys: ['energy_data']}")["data"]!["Data"]!["energy_data"]!["Value"];
        Assert.Equal(0, (int)JObject.Parse((string)read!)[Pool]!["currentLoads"]!);
    }

    [Fact]
    public void Experience_counts_within_the_level_and_pays_each_level_left_behind()
    {
        var table = TestServer.Content.Get<Tables>().PlayerLevels;
        // The range takes entries 1 and 2, the rewards for leaving levels 1 and 2.
        int gems = Me.Balance("GM") + table.levelUpRewards[1..3].Sum(reward => reward.GetCurrency("GM"));

        // Fills two levels with 7 over, and those 7 are what counts within level 3.
        Me.Arrange(player => player.Experience.Add(table.experienceNeeded[1] + table.experienceNeeded[2] + 7));
        Assert.Equal((3, 7f, gems), (Me.Stored.PlayerLevel, Me.Stored.PlayerXP, Me.Balance("GM")));

        // A huge gain stops at the highest level.
        Me.Arrange(player => player.Experience.Add(int.MaxValue));
        Assert.Equal(table.maxLevel, Me.Stored.PlayerLevel);
    }

    /// <summary>
    /// Adding int.MaxValue twice would wrap a plain int to a negative number; the balance must stop
    /// at the limit.
    /// </summary>
    [Fact]
    public void A_balance_does_not_overflow() =>
        Assert.Equal(Wallet.MaxBalance, Me.Give("GC", int.MaxValue).Give("GC", int.MaxValue).Balance("GC"));

    /// <summary>
    /// Returns the player, so a purchase can be chained to the spending.
    /// </summary>
    private TestPlayer Spend(int amount) =>
        Me.Arrange(player => player.Energy.Spend(new() { energyTypeId = Pool, amount = amount }));
}
