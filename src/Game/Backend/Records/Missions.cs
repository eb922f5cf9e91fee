namespace Vrel.Backend;

/// <summary>The mission sets, and the seconds until the daily ones start again.</summary>
public sealed class Missions : PlayFabCloudScriptResult
{
    public MissionsSet[] missions = [];
    public float timeForDailyReset;
}
