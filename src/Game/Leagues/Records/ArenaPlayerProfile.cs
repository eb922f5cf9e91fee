namespace Vrel.Leagues;

/// <summary>What a leaderboard tells of a player besides the score.</summary>
public sealed class ArenaPlayerProfile
{
    public PlayerStatistic[]? Statistics;

    /// <summary>The id of the character shown as the avatar.</summary>
    public string? AvatarUrl;
}
