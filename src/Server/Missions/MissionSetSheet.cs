namespace Vrel.Server.Missions;

/// <summary>A set of missions as it is authored. The first is the set's global mission.</summary>
internal sealed record MissionSetSheet
{
    public string id { get; init; } = "";

    /// <summary>A scheduled set is offered only during its runs, and begins afresh with each.</summary>
    public Schedule? schedule { get; init; }

    public MissionSheet[] missions { get; init; } = [];

    public bool IsOpenAt(DateTime now) => schedule?.IsOpenAt(now) ?? true;
}
