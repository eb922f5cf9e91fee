/*
 * Checks what idle generators, rushes and chapter rewards pay and when they may be claimed. Tests
 * move the server clock and compare the seconds reported by a claim with the balances afterwards.
 * The main generator, a collection's generator and the rush counter are read separately, to show
 * that using one leaves another's time alone. Chapter claims use SkipTo to stand just before and
 * just after the needed level.
 */
using Newtonsoft.Json.Linq;
using Vrel.Model;

namespace Vrel.Tests.Server.Campaign;

public class CampaignRewardTests : ServerTest
{
    [Fact]
    public void An_idle_claim_pays_twelve_hours_at_most_and_what_the_client_works_out()
    {
        Server.Backend.MakeVeteran(Me.Id);
        int before = Me.Balance("XP");
        // One hour over the cap, so the claim must report 43200 seconds, which is twelve hours.
        Server.Wait(hours: 13);

        var reply = Me.Call("claimIdleRewards");

        Assert.Equal(43200, Seconds(reply));
        // Twelve hours are 720 minutes. The product is taken as a float and then cut to an int;
        // rounding it another way could miss by one.
        Assert.Equal(before + (int)(720 * (float)reply["idleGenerator"]!["characterXPPerMinute"]!), Me.Balance("XP"));
        Assert.Equal(Me.Stored.PlayerXP, (float)reply["newPlayerData"]!["playerXP"]!);
        Assert.Equal(0, (int)Me.Call("getIdleGeneratorTime"));
    }

    [Fact]
    public void A_clock_set_back_earns_no_hour_twice()
    {
        Me.Call("claimIdleRewards");

        // The claim five hours before the last one pays nothing and must not move the mark back:
        // six hours forward is one hour past it, hence 3600 seconds and not 21600.
        Server.Wait(hours: -5);
        Assert.Equal(0, Seconds(Me.Call("claimIdleRewards")));
        Server.Wait(hours: 6);
        Assert.Equal(3600, Seconds(Me.Call("claimIdleRewards")));
    }

    [Fact]
    public void A_collections_generator_pays_its_own_rates_and_counts_for_missions()
    {
        int gold = Me.Balance("GC");
        int mainTime = (int)Me.Call("getIdleGeneratorTime");

        var reply = Me.Call("claimIdleGeneratorRewards", "{generatorId: 'journey-river'}");

        int rate = reply["idleGenerator"]!.ToObject<IdleGeneratorData>()!.rewardPerMinute.GetCurrency("GC");
        // Multiplies before dividing, since whole-number division first would lose the part
        // minute: 90 seconds at rate 10 give 15, not 10.
        Assert.Equal(gold + Seconds(reply) * rate / 60, Me.Balance("GC"));
        Assert.Equal(0, (int)Me.Call("getIdleGeneratorTimes")["idleGeneratorTimes"]!["journey-river"]!);
        Assert.Equal(mainTime, (int)Me.Call("getIdleGeneratorTime"));
        // Claiming the daily mission's first tier shows that this generator's claim counted
        // towards it.
        Me.Call("claimMissionTier", "{missionId: 'daily_idle', claimedTierIndex: 0}");
    }

    [Fact]
    public void Rushes_leave_the_idle_clock_alone_and_return_the_next_day()
    {
        int allowed = (int)Me.Call("updateLastLogin")["RushIdleRewardsSettings"]!["maxAttempts"]!;
        int time = (int)Me.Call("getIdleGeneratorTime");

        for (int i = 0; i < allowed; i++)
            Assert.Null(Me.Call("RushIdleRewards")["resultCode"]);

        Assert.Equal("resultCode:NO_RUSHES_LEFT", Me.Refused("RushIdleRewards"));
        Assert.Equal(time, (int)Me.Call("getIdleGeneratorTime"));
        Server.Wait(hours: 12);
        // The counter reads 1 because this is the new day's first rush, not one more on
        // yesterday's total.
        Assert.Equal(1, (int)Me.Call("RushIdleRewards")["rushSettings"]!["rushIdleRewards"]!);
    }

    /// <summary>
    /// The rows take the end of the first chapter and the last level of all, where no later level
    /// follows to show that it was passed.
    /// </summary>
    [Theory]
    [InlineData("C01", "1-5", 5)]
    [InlineData("C10", "10-15", 150)]
    public void A_chapter_reward_is_claimed_once_after_its_level(string chapterId, string levelId, int levelsWon)
    {
        var claim = new { chapterRewardsMode = "story", chapterId, levelId };
        // One win short of the level, so the claim must still be refused.
        Me.SkipTo(CollectionIds.MainStory, levelsWon - 1);
        Assert.Equal("script:LEVEL_NOT_PASSED", Me.Refused("ClaimPlayerChapterReward", claim));
        var before = Me.SkipTo(CollectionIds.MainStory, levelsWon).Stored;

        var reply = Me.Call("ClaimPlayerChapterReward", claim);

        Assert.NotNull(reply["playerChapterRewardsClaims"]![chapterId]![levelId]);
        // Compares with the state taken just before the claim; exactly one stored line may be new
        // or changed.
        Assert.Single(Me.Stored.Lines().Except(before.Lines()));
        Assert.Equal("script:ALREADY_CLAIMED", Me.Refused("ClaimPlayerChapterReward", claim));
    }

    private static int Seconds(JToken claim) => (int)claim["timePassedInSeconds"]!;
}
