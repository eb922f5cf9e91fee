namespace Vrel.Campaign;

/// <summary>What can be claimed on the whole ladder.</summary>
public sealed class InGameNotification_GameMissions : InGameNotification_Missions
{
    public GameMissionLoader? gameMissionLoader;

    /// <summary>A locked level cannot be opened, so what waits there is not counted yet.</summary>
    public static int CountClaims(GameMissionLevel[] levels) => levels
        .TakeWhile(level => level.Missions.Count > 0)
        .Where((level, i) => GameMissionView.GetMissionLevelStatus(level, levels.ElementAtOrDefault(i - 1))
            != GameMissionLevelStatus.Locked)
        .Sum(level => InGameNotification_GameMissionsLevel.CountClaims(level.Missions));

    public override void CalculateCount() =>
        count = CountClaims(gameMissionLoader?.CurrentGameMission?.missionLevels ?? []);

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
