/*
 * Gathers a player's public facts from the account and the statistics table, for login replies and
 * leaderboard rows.
 */
using Vrel.Server.Computers;
using Vrel.Server.Storage;

namespace Vrel.Server.Accounts;

/// <summary>What any player may see of another.</summary>
internal sealed record PlayerProfile(
    string PlayerId,
    string? DisplayName,
    string? AvatarUrl,
    DateTime LastLogin,
    IReadOnlyList<StatisticsTable.Statistic> Statistics)
{
    public static PlayerProfile Of(Player player) => new(
        player.Id,
        player.Account.DisplayName,
        player.Account.Avatar,
        LastLoginOf(player),
        player.Call.Statistics.Of(player.Id));

    /// <summary>
    /// For a computer player the time comes from ComputerPlayers, not from the account's stored
    /// LastLogin.
    /// </summary>
    public static DateTime LastLoginOf(Player player) =>
        player.Account.IsComputer ? ComputerPlayers.LastVisit(player) : player.Account.LastLogin;
}
