namespace Vrel.Leagues;

/// <summary>An authored edition of the arena's tiers. The screens show the backend's.</summary>
public sealed class ArenaRewards
{
    public int version;
    public ArenaRewardTier[] tiers = [];
}
