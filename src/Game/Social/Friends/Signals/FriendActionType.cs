namespace Vrel.Domain.DataModels;

public static class FriendActionType
{
    /// <summary>What the detail window offers to do about the player it shows.</summary>
    public enum ActionType
    {
        RequestFriend,
        RemoveFriend,
        RequestSent,
        RequestReceived,
    }
}
