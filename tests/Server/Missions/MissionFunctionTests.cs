/*
 * Checks how missions gain progress, unlock and pay, through the server functions that a client
 * calls. Report sends progress, Claim builds the request for a tier's reward, and Total reads the
 * stored progress back, while Me.Arrange counts events on the backend's side without a client
 * report. Claims depend on what came before them: progress reached, earlier tiers claimed, the day
 * and the stored pass. The last test makes no calls and instead checks the shipped missions
 * against the shipped heroes and stages.
 */
using Vrel.Model;
using Vrel.Server.Campaign;
using Vrel.Server.Characters;
using Vrel.Server.Missions;
using static Vrel.Model.MissionProgressCondition;

namespace Vrel.Tests.Server.Missions;

public class MissionFunctionTests : ServerTest
{
    private const string Pass = "{battlePassId: 'renown_pass'}";

    /// <summary>
    /// One row for each way of counting: 2 and 2 add up to 4, whatever total is sent; a total of 7
    /// replaces the old one and stays 7; 2 and 2 stop at the limit of 3; and gold reported by the
    /// client is ignored, leaving 0.
    /// </summary>
    [Theory]
    [InlineData("achi_chests", 2, 99, 4)]
    [InlineData("achi_player_level", 0, 7, 7)]
    [InlineData("daily_story", 2, 0, 3)]
    [InlineData("achi_gold", 500, 500, 0)]
    public void Two_equal_reports_add_set_stop_at_the_limit_or_are_left_to_the_backend(
        string missionId, int added, int newTotal, int expected)
    {
        Report(missionId, added, newTotal);
        Report(missionId, added, newTotal);

        Assert.Equal(expected, Total(missionId));
    }

    [Fact]
    public void Tiers_are_claimed_in_order_once_and_only_when_reached()
    {
        // Five chests reach the first two tiers but not the third, so the refusal of tier 1 comes
        // only from tier 0 being unclaimed.
        Report("achi_chests", 5);
        Assert.Equal("resultCode:WRONG_TIER", Me.Refused("claimMissionTier", Claim("achi_chests", 1)));

        // This claim brings along progress for another mission, which must be counted with it:
        // achi_global stands at 1 at the end.
        Me.Call("claimMissionTier", Claim("achi_chests", 0, new() { missionId = "achi_global", addedProgress = 1 }));
        Assert.Equal("resultCode:WRONG_TIER", Me.Refused("claimMissionTier", Claim("achi_chests", 0)));
        Me.Call("claimMissionTier", Claim("achi_chests", 1));

        Assert.Equal("resultCode:TIER_NOT_REACHED", Me.Refused("claimMissionTier", Claim("achi_chests", 2)));
        Assert.Equal((5, 1), (Total("achi_chests"), Total("achi_global")));
    }

    [Fact]
    public void Daily_missions_return_each_day_but_not_with_a_clock_set_back()
    {
        var claim = Claim("daily_log_in", 0);
        Me.Call("claimMissionTier", claim);

        // The claims fall on day 0 and day 5. The clock then goes back to day 4 and on to day 5
        // again, and neither may pay a second time.
        Server.Wait(days: 5);
        Me.Call("claimMissionTier", claim);
        Server.Wait(days: -1);
        Assert.Equal("resultCode:ALREADY_CLAIMED", Me.Refused("claimMissionTier", claim));
        Server.Wait(days: 1);

        Assert.Equal("resultCode:ALREADY_CLAIMED", Me.Refused("claimMissionTier", claim));
        // Counts the two days on which the player was seen, not the five that went by.
        Assert.Equal(2, Total("achi_days"));
    }

    [Fact]
    public void A_premium_reward_needs_the_stored_pass_and_is_paid_once()
    {
        // The claim always says that the premium reward is taken, yet the first reply has none,
        // since the pass is not in the save.
        var claim = Claim("ladder_1_player_level", 0);
        Report("ladder_1_player_level", 0, 4);
        Assert.Null(Me.Call("claimMissionTier", claim)["premiumReward"]);
        Assert.Equal("script:NOT_ENOUGH_CURRENCIES", Me.Refused("PurchaseBattlePass", Pass));
        Me.Give("BT", 1000).Call("PurchaseBattlePass", Pass);
        // Read after the purchase, so that the claim is the only thing that can change it.
        int gems = Me.Balance("GM");

        // The same tier may be claimed again once the pass is bought, but only for its premium
        // part: the ordinary reward comes back empty.
        var reply = Me.Call("claimMissionTier", claim);

        Assert.Empty(reply["reward"]!["currencies"]!);
        Assert.Equal(gems + reply["premiumReward"]!.ToObject<Reward>()!.GetCurrency("GM"), Me.Balance("GM"));
        Assert.Equal("resultCode:ALREADY_CLAIMED", Me.Refused("claimMissionTier", claim));
        Assert.Equal("script:ALREADY_PURCHASED", Me.Refused("PurchaseBattlePass", Pass));
    }

    [Fact]
    public void The_backend_counts_nothing_for_a_ladder_level_that_is_still_locked()
    {
        // The first skill is counted while the second ladder level is locked, and the report below
        // opens that level. Only the two counted afterwards remain, where 3 would mean that the
        // locked one was kept.
        Me.Arrange(player => player.Missions.Count(LEVEL_UP_SKILL, 1));
        Report("ladder_1_main", 5);
        Me.Arrange(player => player.Missions.Count(LEVEL_UP_SKILL, 2));

        Assert.Equal(2, Total("ladder_2_skills"));
    }

    [Fact]
    public void Every_shipped_mission_can_be_finished()
    {
        var book = TestServer.Content.Get<MissionBook>();
        var heroes = TestServer.Content.Get<Cast>().Heroes;
        var stages = TestServer.Content.Get<CampaignBook>().Collections.SelectMany(c => c.Stages).ToList();
        foreach (var set in book.Sets)
        {
            // The client reports a keyed condition to the first such mission of a set only.
            Assert.Distinct(set.missions.Where(m => m.Key() is not null).Select(m => (m.progressCondition, m.Key())));
            Assert.All(set.missions, mission =>
            {
                // Null when the mission names no set that exists; only the cases about sets read
                // it. The mission itself is left out, as it cannot count its own completion.
                var counted = book.FindSet(mission.missionSetId)?.missions.Where(other => other != mission);
                // The most progress that the shipped content allows. In a set of ten missions, one
                // that counts the set's completed missions can reach 9, so asking for 10 would
                // fail. Conditions with no bound worked out here get int.MaxValue.
                int possible = mission.progressCondition switch
                {
                    COMPLETE_CHAPTER =>
                        stages.Count(stage => stage.EndsChapter && stage.Chapter.id == mission.chapterId),
                    COMPLETE_LEVEL => stages.Count(stage => stage.Id == mission.chapterId),
                    RECRUIT_CHARACTERS => heroes.Count,
                    RECRUIT_CHARACTERS_WITH_TRAIT => heroes.Count(hero => hero.Traits.Contains(mission.trait)),
                    COMPLETE_MISSION_FROM_SET when mission.missionSetId == set.id => counted!.Count(),
                    COMPLETE_MISSION_TIER_FROM_SET => counted!.Sum(other => other.tiers.Length),
                    _ => int.MaxValue,
                };
                // The last tier is the one compared, so a mission without tiers fails here too.
                Assert.InRange(mission.tiers[^1].requiredProgress, 1, possible);

                // What happens only once must not pass by while the mission is locked or between two runs.
                if (mission.progressCondition is COMPLETE_CHAPTER or COMPLETE_LEVEL or REACH_PLAYER_LEVEL)
                    Assert.True(mission.unlockCondition == MissionUnlockCondition.NONE && set.schedule is null);
            });
        }
    }

    /// <summary>
    /// The claimed mission's own report is always sent, with no amount added, and the optional
    /// second one is dropped when null.
    /// </summary>
    private static object Claim(string missionId, int claimedTierIndex, MissionAddedProgress? more = null) => new
    {
        missionId,
        claimedTierIndex,
        addedProgressionData = new[] { new() { missionId = missionId, premiumRewardClaimed = true }, more }
            .Where(report => report is not null),
    };

    /// <summary>
    /// Sends both an amount to add and a new total; the backend decides by mission which of them
    /// counts, if either.
    /// </summary>
    private void Report(string missionId, int addedProgress, int newTotalProgress = 0) => Me.Call(
        "updateMissionsProgress",
        new { addedProgressionData = new[] { new { missionId, addedProgress, newTotalProgress } } });

    /// <summary>
    /// Searches the missions of every set. One that is missing from the reply fails the cast
    /// instead of passing for 0.
    /// </summary>
    private int Total(string missionId) =>
        (int)Me.Call("getMissions").SelectToken($"missions[*].missions[?(@.id == '{missionId}')].TotalProgress")!;
}
