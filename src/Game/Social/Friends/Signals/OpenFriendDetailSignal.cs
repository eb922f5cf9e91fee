using Vrel.Domain.DataModels;

namespace Vrel.Domain.Signals;

/// <summary>Asks for the window that shows another player.</summary>
public sealed class OpenFriendDetailSignal(FriendProfileData friendProfileData, FriendActionType.ActionType actionType)
    : Signal
{
    public FriendProfileData FriendProfileData { get; set; } = friendProfileData;

    public FriendActionType.ActionType ActionType { get; set; } = actionType;
}
