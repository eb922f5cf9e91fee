/*
 * Plays the daily reward tracks and the free rewards row against a clock the tests move by whole
 * days. Claims go through the backend, and the progress it reports afterwards shows which day of a
 * track was reached.
 */
using Newtonsoft.Json.Linq;
using Vrel.Model;

namespace Vrel.Tests.Server;

public class DailyRewardTests : ServerTest
{
    private const string Claim = "ClaimPlayerDailyReward";
    private const string Monthly = "{type: 0}";
    private const string Weekly = "{type: 1}";
    private const string Event = "{type: 2}";

    [Fact]
    public void The_week_pays_once_a_day_and_starts_again_on_the_day_after_its_end()
    {
        foreach (int day in new[] { 1, 2, 3, 4, 5, 6, 7, 1 })
        {
            // The closing 1 in the list expects day 0 here, after the seventh claim and one more
            // day.
            Assert.Equal(day - 1, Day("weekly"));
            Me.Call(Claim, Weekly);
            Assert.Equal(day, Day("weekly"));
            Assert.StartsWith("Error:", Me.Refused(Claim, Weekly));
            Server.Wait(days: 1);
        }
    }

    [Fact]
    public void Each_month_has_its_own_rewards_and_starts_afresh_every_year()
    {
        Me.Call(Claim, Monthly);
        Server.Wait(days: 20);
        // The index counts from zero: the clock starts in January, so 20 days on is February,
        // untouched by January's claim.
        Assert.Equal(0, Day("monthly[1]"));
        for (int day = 0; day < 3; day++, Server.Wait(days: 1))
            Me.Call(Claim, Monthly);
        Assert.Contains("char_bollard", Me.Stored.Fragments.Keys);

        Server.Wait(days: 365);
        Assert.Equal(0, Day("monthly[1]"));
    }

    [Fact]
    public void The_event_pays_only_during_a_run_and_each_run_starts_afresh()
    {
        Me.Call(Claim, Event);
        Server.Wait(days: 3);
        Assert.StartsWith("Error:", Me.Refused(Claim, Event));
        // Day 3 fell between runs; day 21 lies in a new one, whose count is back at 0.
        Server.Wait(days: 18);
        Assert.Equal(0, Day("events[0]"));
        Me.Call(Claim, Event);
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_twice_and_shows_the_day_as_claimed()
    {
        Me.Call(Claim, Monthly);
        Server.Wait(days: -20);

        // Twenty days back is December, index 11. Nothing was claimed there, yet its last update
        // reads as today, and the claim is refused.
        var lastUpdate = (DateTime)Progress("monthly[11]")["lastUpdate"]!;
        Assert.Equal(Server.Clock.GetUtcNow().Date, lastUpdate.Date);
        Assert.StartsWith("Error:", Me.Refused(Claim, Monthly));
    }

    [Fact]
    public void Free_rewards_keep_to_the_row_that_was_shown_run_out_and_return()
    {
        var row = Me.Call("getFreeRewardsData")["RewardsData"]!;
        // The sum is taken from the row as shown, before the day passes, so a row redrawn
        // overnight would fail the balance check.
        int gold = Me.Balance(CurrencyCodes.Gold)
            + row.Sum(cell => cell["Reward"]!.ToObject<Reward>()!.GetCurrency(CurrencyCodes.Gold));
        Server.Wait(days: 1);

        // One claim per cell: the fifth answers -1 for a finished row, and ToList makes each claim
        // run just once.
        Assert.Equal([1, 2, 3, 4, -1], row.Select(_ => (int)Me.Call("addFreeRewardsProgress")["Progress"]!).ToList());
        Assert.Equal(gold, Me.Balance(CurrencyCodes.Gold));
        Assert.StartsWith("script:", Me.Refused("addFreeRewardsProgress"));
        Assert.Equal(0, (int)Me.Call("getFreeRewardsData")["Progress"]!);
    }

    private JToken Progress(string track) =>
        Me.Call("GetPlayerDailyRewards").SelectToken($"dailyRewardsProgression.{track}")!;

    private int Day(string track) => (int)Progress(track)["day"]!;
}
