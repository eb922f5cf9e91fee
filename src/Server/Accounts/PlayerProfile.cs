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
        player.Account.LastLogin,
        player.Call.Statistics.Of(player.Id));
}
