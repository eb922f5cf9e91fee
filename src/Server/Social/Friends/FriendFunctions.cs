using Vrel.Server.Accounts;
using static Vrel.Server.Social.Friendships;

namespace Vrel.Server.Social;

internal static class FriendFunctions
{
    [TitleData("max_friends")]
    private static int MaxFriends(Call call) => FriendRules.Of(call).maxFriends;

    // The client reads any result, even "OK", as a refusal.
    [Function("sendFriendshipRequest", RefusalForm.ErrorCode)]
    private static object? SendRequest(Call call, FriendRequest request)
    {
        var other = Other(call, request);
        switch (call.Player.RelationTo(other))
        {
            case Relation.IsFriend:
                throw new Refusal("ALREADY_FRIENDS", "The two are friends already.");
            case Relation.RequestSent:
                throw new Refusal("ALREADY_REQUESTED", "An earlier request is still waiting.");
            case Relation.RequestReceived:
                Join(call.Player, other);
                break;
            default:
                RequireRoom(call.Player, other);
                other.FriendRequests().Add(call.Player.Id);
                ComputerFriends.NoteRequest(call.Player, other);
                break;
        }

        return null;
    }

    // Accepting, rejecting and removing succeed when they are done already, so that a stale row can be cleared.
    [Function("acceptFriendship", RefusalForm.ErrorCode)]
    private static OkReply Accept(Call call, FriendRequest request)
    {
        var other = Other(call, request);
        var relation = call.Player.RelationTo(other);
        if (relation == Relation.RequestReceived)
            Join(call.Player, other);
        else if (relation != Relation.IsFriend)
            throw new Refusal("REQUEST_NOT_FOUND", "This player has sent no request.");

        return new();
    }

    [Function("rejectFriendship", RefusalForm.ErrorCode)]
    private static OkReply Reject(Call call, FriendRequest request)
    {
        call.Player.FriendRequests().Remove(Other(call, request).Id);
        return new();
    }

    [Function("removeFriendship", RefusalForm.ErrorCode)]
    private static OkReply Remove(Call call, FriendRequest request)
    {
        var other = Other(call, request);
        call.Player.Friends().Remove(other.Id);
        other.Friends().Remove(call.Player.Id);
        return new();
    }

    [Function("getFriendState", RefusalForm.ScriptError)]
    private static object GetState(Call call, FriendRequest request) =>
        new { FriendState = call.Player.RelationTo(Other(call, request)) };

    [Function("getFriendshipRequests", RefusalForm.ScriptError)]
    private static Profile[] GetRequests(Call call, ListRequest request)
    {
        ComputerFriends.SendRequests(call.Player);
        var senders = call.Player.FriendRequests().Except(request.requestsToAvoid ?? [])
            .Select(call.GetPlayer).Where(call.IsIntact).Take(request.requestsCount);
        return [.. senders.Select(Profile.Of)];
    }

    [Function("getSuggestedFriends", RefusalForm.ScriptError)]
    private static Profile[] GetSuggestions(Call call)
    {
        ComputerFriends.CatchUp(call.Player);
        var people = call.Accounts.AllIds().Select(call.GetPlayer)
            .Where(player => !player.Account.IsComputer && call.IsIntact(player) && player.IsSetUp);
        var strangers = people.Concat(ComputerFriends.Peers(call.Player)).Where(call.Player.CouldAsk);
        return [.. strangers.Take(FriendRules.Of(call).suggestions).Select(Profile.Of)];
    }

    private static Player Other(Call call, FriendRequest request)
    {
        if (request.friendId == call.Player.Id)
            throw new Refusal("OWN_ACCOUNT", "Nobody can be their own friend.");

        ComputerFriends.CatchUp(call.Player);
        return call.GetPlayer(request.friendId);
    }

    private sealed record FriendRequest(string friendId);

    private sealed record ListRequest(int requestsCount, string[]? requestsToAvoid);

    private sealed record Profile(
        string PlayFabId, string AvatarUrl, DateTime LastLogin, string DisplayName, int Level, bool IsComputer)
    {
        public static Profile Of(Player player) => new(
            player.Id,
            player.Account.Avatar ?? "",
            PlayerProfile.LastLoginOf(player),
            player.Account.DisplayName ?? "",
            player.Experience.Level,
            player.Account.IsComputer);
    }
}
