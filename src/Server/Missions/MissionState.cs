namespace Vrel.Server.Missions;

/// <summary>One player's progress in one mission.</summary>
internal sealed class MissionState
{
    public int Total { get; set; }

    public int Tier { get; set; }

    /// <summary>The last tier has been claimed.</summary>
    public bool Completed { get; set; }

    public bool PremiumClaimed { get; set; }
}
