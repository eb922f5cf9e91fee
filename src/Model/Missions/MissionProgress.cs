namespace Vrel.Model;

/// <summary>The backend's state of one mission.</summary>
public class MissionProgress
{
    public int ActiveTierIndex;
    public int TotalProgress;
    public bool Completed;
}
