namespace Vrel.Domain.Signals;

/// <summary>One player's friend request was accepted or rejected.</summary>
public sealed class IndividualFriendRequestManagedSignal(FriendProfileData friendProfileData) : Signal
{
    public FriendProfileData FriendProfileData { get; set; } = friendProfileData;
}
