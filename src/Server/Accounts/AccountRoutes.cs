/*
 * Answers the client's reads of accounts, leaderboards and data. The account and leaderboard
 * routes resolve a player through Find, which turns an unknown one into an AccountNotFound error,
 * and then shape the reply. The two data routes instead collect values from the handlers that
 * carry the matching attribute, limited by the requested keys. Describe also serves the login
 * reply, so a change to its shape reaches both.
 */
namespace Vrel.Server.Accounts;

internal static class AccountRoutes
{
    private const int DefaultLeaderboardRows = 10;
    private const int MaxLeaderboardRows = 100;

    /// <param name="withLinks">How someone logs in is their own business.</param>
    public static object Describe(Player player, bool withLinks)
    {
        var account = player.Account;
        // A linked provider shows as an empty object and anything else as null, so the reply tells
        // that a link exists but not which identity it is.
        object? Link(IdentityProvider provider) =>
            withLinks && player.Call.Identities.IsLinked(player.Id, provider) ? new { } : null;

        return new
        {
            PlayFabId = player.Id,
            Username = account.DisplayName,
            account.Created,
            TitleInfo = new { account.DisplayName, AvatarUrl = account.Avatar, account.Created, account.LastLogin },
            AndroidDeviceInfo = Link(IdentityProvider.Android),
            IosDeviceInfo = Link(IdentityProvider.Ios),
            CustomIdInfo = Link(IdentityProvider.Custom),
            FacebookInfo = Link(IdentityProvider.Facebook),
            GoogleInfo = Link(IdentityProvider.Google),
        };
    }

    [Route("GetAccountInfo")]
    private static object GetAccountInfo(Call call, AccountRequest request)
    {
        // An id wins over a name when both are given, and with neither the caller is described.
        // Ids are compared in upper case, names only trimmed.
        var player = request switch
        {
            { PlayFabId: { } id } => Find(call, id.Trim().ToUpperInvariant()),
            { TitleDisplayName: { } name } => Find(call, call.Accounts.FindIdByName(name.Trim())),
            _ => call.Player,
        };
        return new { AccountInfo = Describe(player, withLinks: player == call.Player) };
    }

    [Route("GetLeaderboardAroundPlayer")]
    private static object GetLeaderboardAroundPlayer(Call call, LeaderboardRequest request)
    {
        // One that the call leaves out is on no list, so there is none around it either.
        var player = Find(call, request.PlayFabId ?? call.Player.Id);
        if (!call.IsIntact(player))
            throw new ApiError(ApiErrorCode.AccountNotFound, "There is no such player.");

        // Built apart from the list below, because a player without a standing still gets a row:
        // value 0, placed after the end of the board.
        var own = LeaderboardEntry.On(request.StatisticName, player);
        // A request for 500 rows gets 100, and one for 0 gets 1, which is the player's own row
        // alone.
        int rows = Math.Clamp(request.MaxResultsCount, 1, MaxLeaderboardRows);
        // Picks the nearest standings, leaving one row for the player. At position 5 with 4 rows,
        // positions 4 and 6 come first, and the last place goes to 3 or 7, whichever the board
        // lists earlier, since the sort is stable.
        var entries = call.Statistics.Leaderboard(request.StatisticName)
            .Where(standing => standing.PlayerId != own.PlayFabId && !standing.IsLeftOut)
            .OrderBy(standing => Math.Abs(standing.Position - own.Position))
            .Take(rows - 1)
            .Select(standing => LeaderboardEntry.Of(call, standing));
        // The rows arrive nearest first, so they are sorted again into board order.
        return new { Leaderboard = entries.Append(own).OrderBy(entry => entry.Position) };
    }

    [Route("GetUserReadOnlyData")]
    private static object GetUserReadOnlyData(Call call, DataRequest request)
    {
        // Leaving the id out means the caller's own data.
        if (request.PlayFabId is { } id && id != call.Player.Id)
            throw new ApiError(ApiErrorCode.NotAuthorized, "Another player's data cannot be read.");

        var values = Handlers.Collect<UserDataAttribute>(call, request.Keys);
        // Each value is JSON text inside an object with a Value member; title data below has the
        // bare text instead.
        return new { Data = values.ToDictionary(entry => entry.Key, entry => new { Value = Json.Write(entry.Value) }) };
    }

    [Route("GetTitleData")]
    private static object GetTitleData(Call call, DataRequest request)
    {
        var values = Handlers.Collect<TitleDataAttribute>(call, request.Keys);
        return new { Data = values.ToDictionary(entry => entry.Key, entry => Json.Write(entry.Value)) };
    }

    private static Player Find(Call call, string? id) =>
        call.FindPlayer(id ?? "") ?? throw new ApiError(ApiErrorCode.AccountNotFound, "There is no such player.");

    private sealed record AccountRequest(string? PlayFabId, string? TitleDisplayName);

    private sealed record DataRequest(string[]? Keys, string? PlayFabId);

    private sealed record LeaderboardRequest(
        string StatisticName, string? PlayFabId, int MaxResultsCount = DefaultLeaderboardRows);
}
