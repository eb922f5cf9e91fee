namespace Helmbright.Backend;

/// <summary>Asks for a player's place in one statistic, with the places around it.</summary>
public sealed class GetLeaderboardAroundPlayerRequest
{
    public string? PlayFabId { get; set; }
    public string StatisticName { get; set; } = "";
    public int? MaxResultsCount { get; set; }
    public PlayerProfileViewConstraints? ProfileConstraints { get; set; }
}

public sealed class GetLeaderboardAroundPlayerResult : PlayFabResultCommon
{
    public List<PlayerLeaderboardEntry> Leaderboard { get; set; } = [];
}

public sealed class PlayerLeaderboardEntry
{
    public string PlayFabId { get; set; } = "";
    public string? DisplayName { get; set; }
    public int StatValue { get; set; }
    public int Position { get; set; }
    public PlayerProfileModel? Profile { get; set; }
}
