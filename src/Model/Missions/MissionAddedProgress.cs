namespace Vrel.Model;

/// <summary>One change of one mission, as the client reports it.</summary>
public class MissionAddedProgress
{
    public string missionId = "";

    /// <summary>0 when the total was set rather than added to, and for a tier claim.</summary>
    public int addedProgress;

    public int newTotalProgress;
    public int newActiveTierIndex;
    public bool completed;
    public bool premiumRewardClaimed;
}
