namespace Vrel.Backend;

/// <summary>The result of "getIdleGeneratorTimes": the seconds accrued, by generator id.</summary>
public sealed class GetIdleGeneratorTimesResult : PlayFabCloudScriptResult
{
    public Dictionary<string, float>? idleGeneratorTimes;
}
