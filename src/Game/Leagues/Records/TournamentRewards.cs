namespace Vrel.Leagues;

/// <summary>An authored edition of the weekly leagues. The screens show the backend's.</summary>
public sealed class TournamentRewards
{
    public int version;
    public TournamentRewardTier[] tiers = [];

    public sealed class TournamentRewardTier : TournamentView.TournamentReward;
}
