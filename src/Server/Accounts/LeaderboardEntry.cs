using Vrel.Server.Storage;

namespace Vrel.Server.Accounts;

/// <summary>One row of a leaderboard as the client reads it.</summary>
/// <param name="Position">Counted from 0.</param>
internal sealed record LeaderboardEntry(
    string PlayFabId, string? DisplayName, int StatValue, int Position, PlayerProfile Profile)
{
    public static LeaderboardEntry Of(Player player, int value, int position) =>
        new(player.Id, player.Account.DisplayName, value, position, PlayerProfile.Of(player));

    public static LeaderboardEntry Of(Call call, StatisticsTable.Standing standing) =>
        Of(call.GetPlayer(standing.PlayerId), standing.Value, standing.Position);

    /// <summary>The player's row. One who is not on the board stands after its end, with 0.</summary>
    public static LeaderboardEntry On(string leaderboard, Player player)
    {
        var standings = player.Call.Statistics.Leaderboard(leaderboard);
        var own = standings.Find(standing => standing.PlayerId == player.Id);
        return Of(player, own?.Value ?? 0, own?.Position ?? StatisticsTable.End(standings));
    }
}
