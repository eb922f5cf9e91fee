/*
 * Reads and changes the player's avatar and the answer to the rating question. The avatar lives in
 * the account, the answer in Preferences, which survives a progress reset.
 */
namespace Vrel.Server.Accounts;

internal static class ProfileFunctions
{
    [InitialData("playerData.player_avatar")]
    private static string? Avatar(Call call) => call.Player.Account.Avatar;

    [Function("updatePlayerAvatar", RefusalForm.ScriptErrorWithinSession)]
    private static OkReply UpdateAvatar(Call call, AvatarRequest request)
    {
        // Stores the id of the hero that the roster returns, not the request's text.
        call.Player.Account.Avatar = call.Player.Roster.Recruited(request.avatarId).Id;
        return new();
    }

    [Function("GetPlayerRatedGameStatus", RefusalForm.ScriptError)]
    private static bool HasRated(Call call) => call.Player.State<Preferences>().Rated;

    [Function("PlayerRateGame", RefusalForm.ScriptError)]
    private static OkReply Rate(Call call)
    {
        call.Player.State<Preferences>().Rated = true;
        return new();
    }

    private sealed record AvatarRequest(string avatarId);
}
