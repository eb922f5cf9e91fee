namespace Vrel.Model;

/// <summary>The daily reward for a range of arena positions, counted from 0 and both inclusive.</summary>
public class ArenaRewardTier
{
    /// <summary>In UTC.</summary>
    public const int PaidAtHour = 16;

    public int FromRankPosition;

    /// <summary>-1 for the last tier, which has no end.</summary>
    public int ToRankPosition;

    public Reward reward = new();
}
