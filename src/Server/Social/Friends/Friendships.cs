namespace Vrel.Server.Social;

/// <summary>Who is whose friend, and who has asked to be.</summary>
internal static class Friendships
{
    /// <summary>Numbered as it crosses the wire.</summary>
    public enum Relation
    {
        RequestSent,
        RequestReceived,
        IsFriend,
        NotFriend,
    }

    public static FriendList Friends(this Player player) => player.State<FriendList>();

    /// <summary>The ids of those who wait for the player's answer, the oldest first.</summary>
    public static List<string> FriendRequests(this Player player) => player.State<Requests>();

    public static bool HasRoomForFriend(this Player player) =>
        player.Friends().Count < FriendRules.Of(player.Call).maxFriends;

    public static Relation RelationTo(this Player player, Player other) =>
        player.Friends().Contains(other.Id) ? Relation.IsFriend
        : player.FriendRequests().Contains(other.Id) ? Relation.RequestReceived
        : other.FriendRequests().Contains(player.Id) ? Relation.RequestSent
        : Relation.NotFriend;

    /// <summary>Whether the two are strangers, and the other could take another friend.</summary>
    public static bool CouldAsk(this Player player, Player other) =>
        other != player && player.RelationTo(other) == Relation.NotFriend && other.HasRoomForFriend();

    public static void RequireRoom(Player player, Player other)
    {
        if (!player.HasRoomForFriend())
            throw new Refusal("FRIEND_LIST_FULL", "The player has no room for another friend.");
        if (!other.HasRoomForFriend())
            throw new Refusal("OTHER_FRIEND_LIST_FULL", "The other player has no room for another friend.");
    }

    public static void Join(Player player, Player other)
    {
        RequireRoom(player, other);
        foreach (var (one, two) in new[] { (player, other), (other, player) })
        {
            one.FriendRequests().Remove(two.Id);
            one.Friends().Add(two.Id);
        }
    }

    [Document("friend-requests", SurvivesReset = true)]
    private sealed class Requests : List<string>;
}
