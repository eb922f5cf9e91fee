/*
 * Checks how reports and claims reach the missions that should count them. The mission sets are
 * static state, so each test fills them through SetMissionsData before calling the manager. The
 * manager's methods return a list of changes, and Ids joins the mission ids so that a test can
 * check who changed and in which order. Counting builds a mission with one tier of 2, which is why
 * small amounts finish it.
 */
using Helmbright.Backend;
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Model;
using static Vrel.Model.MissionProgressCondition;

namespace Vrel.Tests.Game.Campaign;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which keeps the shared mission data from
/// being replaced in the middle of a test.
/// </summary>
[Collection(SharedState.Name)]
public class MissionsProgressionManagerTests
{
    private readonly MissionsProgressionManager manager = new();

    [Fact]
    public void A_keyed_report_reaches_the_first_open_match_of_each_set()
    {
        var done = Counting("done", RECRUIT_CHARACTERS_WITH_TRAIT, "beast");
        done.Completed = true;
        MissionsProgressionManager.SetMissionsData(
        [
            Set("a", done, Counting("other", RECRUIT_CHARACTERS_WITH_TRAIT, "flier"),
                Counting("first", RECRUIT_CHARACTERS_WITH_TRAIT, "beast"),
                Counting("second", RECRUIT_CHARACTERS_WITH_TRAIT, "beast")),
            Set("b", Counting("elsewhere", RECRUIT_CHARACTERS_WITH_TRAIT, "beast")),
        ]);

        // With a key, each set gives the progress to one mission: "done" matches but is completed,
        // "other" has another trait, and "second" comes after the match. Without a key, the open
        // missions with this condition all count.
        Assert.Equal("first elsewhere", Ids(manager.AddProgress(RECRUIT_CHARACTERS_WITH_TRAIT, "beast", 1)));
        Assert.Equal("other first second elsewhere", Ids(manager.AddProgress(RECRUIT_CHARACTERS_WITH_TRAIT, 1)));
    }

    [Fact]
    public void A_set_total_is_reported_as_asked_even_where_it_is_capped()
    {
        var mission = Counting("level", REACH_PLAYER_LEVEL);
        mission.limitProgressOnLastTier = true;
        MissionsProgressionManager.SetMissionsData([Set("a", mission)]);

        var change = Assert.Single(manager.SetProgress(REACH_PLAYER_LEVEL, 7));

        // The mission stops at its limit of 2, while the change carries the 7 that was asked for
        // and no added progress.
        Assert.Equal((2, 7, 0), (mission.TotalProgress, change.newTotalProgress, change.addedProgress));
    }

    [Fact]
    public void A_mission_counts_only_once_its_required_set_is_finished()
    {
        var waiting = Counting("waiting", OPEN_CHESTS);
        waiting.unlockCondition = MissionUnlockCondition.COMPLETE_MISSION_SET;
        waiting.requiredCompletedMissionSet = "a";
        MissionsProgressionManager.SetMissionsData([Set("a", Counting("gate", USE_GEMS)), Set("b", waiting)]);

        // Progress reported before the gate opens is lost, not saved up: the report after it
        // starts from zero and gives 1.
        Assert.Empty(manager.AddProgress(OPEN_CHESTS, 1));
        // Two reach the gate's requirement, and no claim is needed for the set to count as
        // finished.
        manager.AddProgress(USE_GEMS, 2);

        Assert.Equal(1, Assert.Single(manager.AddProgress(OPEN_CHESTS, 1)).newTotalProgress);
    }

    /// <summary>
    /// The changes follow the order of the reports, fight first, not the order of missions in the
    /// set. The level mission is keyed to 1-1, so winning 1-2 leaves it alone and finishes the
    /// chapter instead.
    /// </summary>
    [Theory]
    [InlineData("1-1", "fight level")]
    [InlineData("1-2", "fight chapter")]
    public void A_fight_finishes_a_chapter_only_on_its_last_level(string levelId, string expected)
    {
        var chapter = new Chapter { levels = [new() { id = "1-1" }, new() { id = "1-2" }] };
        // The manager finds the chapter's last level through this cached progression, so it must
        // be in place before the fight is reported.
        PlayFabData.chaptersProgression =
            new() { ["story"] = new() { ["main"] = new() { currentChapterData = chapter } } };
        MissionsProgressionManager.SetMissionsData(
        [
            Set("a", Counting("chapter", COMPLETE_CHAPTER, "C01"), Counting("level", COMPLETE_LEVEL, "1-1"),
                Counting("fight", COMPLETE_FIGHT_IN_GAME_MODE, "story")),
        ]);

        Assert.Equal(expected, Ids(manager.AddCompleteLevelProgress("story", "main", "C01", levelId)));
    }

    [Fact]
    public void Claims_count_each_tier_and_each_mission_once_even_with_a_premium_claim_after_them()
    {
        var task = Counting("task", OPEN_CHESTS);
        task.tiers = [new() { requiredProgress = 1 }, new() { requiredProgress = 2 }];
        // Enough for both tiers at once, so each claim below can follow without further progress.
        task.TotalProgress = 2;
        MissionsProgressionManager.SetMissionsData(
        [
            Set("a", Counting("missions", COMPLETE_MISSION_FROM_SET, "a"),
                Counting("tiers", COMPLETE_MISSION_TIER_FROM_SET, "a"), task),
        ]);

        // The first claim finishes a tier but not the mission, so just the tier counter follows
        // it. The second finishes both.
        Assert.Equal("task tiers", Ids(manager.CompleteTier(task, hasBattlePass: false)));
        Assert.Equal("task tiers missions", Ids(manager.CompleteTier(task, hasBattlePass: false)));
        // A premium claim on a finished mission changes that mission alone; a second change would
        // mean a tier or mission was counted twice.
        Assert.True(Assert.Single(manager.CompleteTier(task, hasBattlePass: true)).premiumRewardClaimed);
    }

    [Fact]
    public void A_claim_credits_the_premium_reward_too()
    {
        // Starts from an empty wallet, so the 120 is exactly 100 from the reward and 20 from the
        // premium reward.
        PlayFabData.currencies = new CurrenciesData();

        manager.OnClaimReply(new ExecuteCloudScriptResult
        {
            FunctionResult = "{ 'resultCode': 'OK', 'reward': { 'gold': 100 }, 'premiumReward': { 'gold': 20 } }",
        });

        Assert.Equal(120, PlayFabData.currencies.Gold);
    }

    [Fact]
    public void The_servers_state_replaces_the_local_one_and_unknown_ids_are_skipped()
    {
        var mission = Counting("known", USE_GOLD);
        MissionsProgressionManager.SetMissionsData([Set("a", mission)]);

        manager.UpdateProgress(new()
        {
            ["gone"] = new() { ["known"] = new() },
            ["a"] = new() { ["gone"] = new(), ["known"] = new() { TotalProgress = 9, Completed = true } },
        });

        Assert.Equal((9, true), (mission.TotalProgress, mission.Completed));
    }

    [Fact]
    public void The_daily_countdown_keeps_time_at_a_high_frame_rate()
    {
        UserLoginData.TimeForDailyReset = 86000;
        UserLoginData.IsDailyResetTimerReady = true;

        // At 86,000, neighbouring float values lie 1/128 second apart, so each 1/144 step taken
        // from a float would round up to 1/128. Over these 8,640 frames that would remove 67.5
        // seconds instead of 60.
        for (int frame = 0; frame < 144 * 60; frame++)
            UserLoginData.CountDownToDailyReset(1f / 144);

        Assert.Equal(85940, UserLoginData.TimeForDailyReset, 0.1);
    }

    private static MissionsSet Set(string id, params Mission[] missions) => new() { id = id, missions = [.. missions] };

    /// <summary>
    /// The condition decides which field receives the key, and the others stay null. For
    /// COMPLETE_LEVEL the level id goes into chapterId, so that is where a level mission is
    /// matched.
    /// </summary>
    private static Mission Counting(string id, MissionProgressCondition condition, string? key = null) => new()
    {
        id = id,
        progressCondition = condition,
        tiers = [new() { requiredProgress = 2 }],
        gameModeId = condition is COMPLETE_FIGHT_IN_GAME_MODE ? key : null,
        chapterId = condition is COMPLETE_CHAPTER or COMPLETE_LEVEL ? key : null,
        trait = condition is RECRUIT_CHARACTERS_WITH_TRAIT ? key : null,
        missionSetId = condition is COMPLETE_MISSION_FROM_SET or COMPLETE_MISSION_TIER_FROM_SET ? key : null,
    };

    private static string Ids(List<MissionAddedProgress> changes) => string.Join(' ', changes.Select(c => c.missionId));
}
