namespace Vrel.Model;

public class MissionTier
{
    public Reward reward = new();

    /// <summary>Cumulative over the mission's life, not counted from the previous tier.</summary>
    public int requiredProgress;

    /// <summary>The extra reward for the owner of the ladder's battle pass.</summary>
    public Reward premiumReward = new();

    public bool hasPremiumReward;
}
