using Newtonsoft.Json;

namespace Vrel.Server.Campaign;

/// <summary>A run of chapters that is played level by level: the story, an event, a league's party and so on.</summary>
internal sealed record Collection
{
    public string id { get; init; } = "";
    public string mode { get; init; } = "";
    public string? Name { get; init; }
    public int type { get; init; }
    public string[] chapters { get; init; } = [];

    /// <summary>One figure for all levels, since the client reads it only at start-up.</summary>
    public LevelEnergyCost energyCost { get; init; } = new();

    public string currencyId { get; init; } = "";

    /// <summary>The UTC week days on which it opens; empty for all of them.</summary>
    public DayOfWeek[] weekDays { get; init; } = [];

    public Schedule? schedule { get; init; }

    /// <summary>The levels of all chapters in playing order.</summary>
    [JsonIgnore]
    public List<Stage> Stages { get; } = [];

    public Stage? FindStage(string levelId) => Stages.Find(stage => stage.Id == levelId);

    public bool IsOpenAt(DateTime now) =>
        (weekDays.Length == 0 || weekDays.Contains(now.DayOfWeek)) && (schedule?.IsOpenAt(now) ?? true);
}
