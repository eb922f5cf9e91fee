/*
 * Counts the missions of one set that have something to claim, for the badge on that level's
 * button. While enabled, it recounts when the ladder screen raises its update event.
 */
namespace Vrel.Campaign;

/// <summary>What can be claimed on one level of the ladder, premium rewards included.</summary>
public sealed class InGameNotification_GameMissionsLevel : InGameNotification_Missions
{
    /// <summary>
    /// A mission counts once, even when its ordinary and premium rewards both wait.
    /// </summary>
    public static int CountClaims(IEnumerable<Mission> missions) => missions.Count(mission =>
        mission.Claimable || mission is { IsPremiumClaimable: true, premiumRewardClaimed: false });

    /// <summary>
    /// A set that is not found counts as 0.
    /// </summary>
    public override void CalculateCount() =>
        count = CountClaims(PlayFabData.GetMissionsOfType(missionsSetId)?.missions ?? []);

    protected override void OnEnable()
    {
        base.OnEnable();
        GameMissionView.OnGameMissionViewUpdateNotifications += UpdateNotification;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameMissionView.OnGameMissionViewUpdateNotifications -= UpdateNotification;
    }
}
