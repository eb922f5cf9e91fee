/*
 * Checks when the energy refresher asks the server for new values. The tests store pools whose
 * recharge lies some seconds ahead or behind, run time forward and look at the pending calls.
 */
using Newtonsoft.Json;
using Vrel.Backend;
using Vrel.Engine;
using Vrel.Model;

namespace Vrel.Tests.Game.Backend;

public sealed class EnergyRefresherTests : BackendStage
{
    [Fact]
    public void The_first_pool_below_its_maximum_sets_the_time_even_while_the_game_is_paused()
    {
        // The event pool is due first but already full, so it does not count. Arena, due at 40
        // seconds, sets the time, and its reply must leave the other two pools in place.
        PlayFabData.SetEnergyData(
            new() { ["story"] = Pool(100), ["arena"] = Pool(40), ["event"] = Pool(5, energy: 10) });
        // Recharging has to follow real time, not the scaled game time.
        Time.Scale = 0;

        Run(40.5f);
        Assert.Empty(Backend.Pending);

        Run(1);
        Answer(new() { ["arena"] = Pool(500, energy: 4) });
        Assert.Equal(4, PlayFabData.GetEnergyData("arena").currentEnergy);
        Assert.Equal(3, PlayFabData.levelEnergy.Count);
    }

    [Fact]
    public void A_clock_that_runs_ahead_of_the_server_does_not_flood_it()
    {
        // The recharge is already overdue, so a request goes out at once. The reply is overdue as
        // well, and the next request must wait more than 20 seconds.
        PlayFabData.SetEnergyData(new() { ["story"] = Pool(-5) });
        Answer(new() { ["story"] = Pool(-5) });

        Run(20);
        Assert.Empty(Backend.Pending);

        Run(20);
        Assert.Single(Backend.Pending);
    }

    private static LevelEnergyData Pool(int dueIn, int energy = 3) => new()
    {
        currentEnergy = energy,
        maxEnergy = 10,
        rechargeData = new() { secondsToNextRecharge = dueIn, nextRechargeTime = Clock.UtcNow.AddSeconds(dueIn) },
    };

    private void Answer(EnergyData newEnergyData)
    {
        Assert.Equal(["refreshTimedEnergyValues"], Backend.Pending);
        Backend.Return(JsonConvert.SerializeObject(new { resultCode = "OK", newEnergyData }));
    }
}
