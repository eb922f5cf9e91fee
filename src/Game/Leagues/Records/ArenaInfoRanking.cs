namespace Vrel.Leagues;

/// <summary>What a row of the arena shows of a leaderboard entry.</summary>
public sealed class ArenaInfoRanking(ArenaPlayerEntry entry)
{
    public int rankPos = entry.Position + 1;
    public string playerLevel = $"{entry.GetLevel()}";
    public string playerName = entry.DisplayName;
    public int teamPower = entry.GetPower();
    public string? urlAvatar = entry.Profile?.AvatarUrl;
    public int score = entry.StatValue;
    public bool isComputer = entry.IsComputer();
}
