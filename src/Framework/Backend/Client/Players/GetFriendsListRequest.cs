namespace Helmbright.Backend;

/// <summary>Asks for the player's friends.</summary>
public sealed class GetFriendsListRequest
{
    public bool IncludeFacebookFriends { get; set; }
    public bool IncludeSteamFriends { get; set; }
    public PlayerProfileViewConstraints? ProfileConstraints { get; set; }
}

public sealed class GetFriendsListResult : PlayFabResultCommon
{
    public List<FriendInfo> Friends { get; set; } = [];
}

public sealed class FriendInfo
{
    public string FriendPlayFabId { get; set; } = "";
    public PlayerProfileModel? Profile { get; set; }
}
