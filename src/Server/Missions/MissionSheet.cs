namespace Vrel.Server.Missions;

/// <summary>A mission as it is authored.</summary>
internal record MissionSheet
{
    public string id { get; init; } = "";

    /// <summary>Shown when the texts have no description.</summary>
    public string title { get; init; } = "";

    public MissionProgressCondition progressCondition { get; init; }
    public string? gameModeId { get; init; }

    /// <summary>A chapter's id or, when the mission counts one level, that level's.</summary>
    public string? chapterId { get; init; }

    public string? missionSetId { get; init; }
    public string? trait { get; init; }
    public MissionUnlockCondition unlockCondition { get; init; }
    public string? requiredCompletedMissionSet { get; init; }
    public MissionTier[] tiers { get; init; } = [];
    public bool limitProgressOnLastTier { get; init; }

    /// <summary>The mode, chapter, set or trait that the condition is about, if it is about one.</summary>
    public string? Key() => gameModeId ?? chapterId ?? missionSetId ?? trait;
}
