/*
 * Checks how ladder levels unlock and how the badge counts claims. Each level names a mission set
 * that the constructor stores in the static mission data, so progress added through a level's
 * Missions changes what both the status and the badge see.
 */
using Vrel.Campaign;
using static Vrel.Campaign.GameMissionLevelStatus;

namespace Vrel.Tests.Game.Campaign;

[Collection(SharedState.Name)]
public class LadderTests
{
    private readonly GameMissionLevel[] levels =
        [new() { missionSetId = "a" }, new() { missionSetId = "b" }, new() { missionSetId = "c" }];

    public LadderTests() => MissionsProgressionManager.SetMissionsData(
        [.. levels.Select(level => new MissionsSet { id = level.missionSetId, missions = [Task(), Task()] })]);

    [Fact]
    public void A_main_mission_opens_the_next_level_as_soon_as_it_is_reached()
    {
        Assert.Equal([Unlocked, Locked, Locked], Statuses());
        // Reaching the first mission's goal is enough to open the next level; no claim is made.
        levels[0].Missions[0].AddProgress(1);
        Assert.Equal([Completed, Unlocked, Locked], Statuses());
    }

    [Fact]
    public void The_badge_counts_only_what_the_player_can_get_to()
    {
        var paidWithoutPass = levels[0].Missions[1];
        paidWithoutPass.AddProgress(1);
        paidWithoutPass.CompleteTier(hasBattlePass: false);
        levels[1].Missions[1].AddProgress(1);
        // The free reward is already claimed, and the ready mission in the second level sits
        // behind a lock, so neither counts.
        Assert.Equal(0, InGameNotification_GameMissions.CountClaims(levels));

        paidWithoutPass.IsPremiumClaimable = true;
        levels[0].Missions[0].AddProgress(1);
        // The premium reward, the main mission and the second level's mission, now unlocked, make
        // three.
        Assert.Equal(3, InGameNotification_GameMissions.CountClaims(levels));

        paidWithoutPass.CompleteTier(hasBattlePass: true);
        Assert.Equal(2, InGameNotification_GameMissions.CountClaims(levels));
    }

    private static Mission Task() => new() { tiers = [new() { requiredProgress = 1 }] };

    private GameMissionLevelStatus[] Statuses() =>
        [.. levels.Zip([null, .. levels], GameMissionView.GetMissionLevelStatus)];
}
