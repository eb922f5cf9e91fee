/*
 * Stands between a row's buttons and the server calls. The accept, reject and send actions copy
 * the profile, make their call, publish the outcome on the signal bus and return whether it
 * worked, which the row uses to set its buttons. Accepting and sending first compare the friend
 * count with the cap. Opening the details asks for the friend's state and passes on the action
 * that fits it.
 */
using Vrel.Domain.DataModels;

namespace Vrel.Domain.Friends;

/// <summary>Runs the actions of one friend row, and announces how they end.</summary>
public sealed class FriendFacade(
    ISignalBus signalBus,
    RewardSender friendsRewardSender,
    AcceptFriendRequest acceptFriendRequest,
    RejectFriendRequest rejectFriendRequest,
    FriendStateGetter friendStateGetter,
    SendFriendRequest sendFriendRequest,
    FriendsCountProvider friendsCountProvider)
{
    /// <summary>The row's player. The pool may replace it at any await, so each action reads it once.</summary>
    public FriendProfileData FriendProfileData { get; set; }

    public async Task<bool> AcceptRequestAsync()
    {
        var friend = FriendProfileData;
        // At the cap the server is not called at all, and the player gets the same failure notice
        // as after a refused call.
        if (await IsAtCap() || !(await acceptFriendRequest.AcceptAsync(friend.PlayFabId)).IsSuccessful)
        {
            signalBus.Publish(new RequestFailedNotification());
            return false;
        }

        // Carries the copied friend, not the property, which may name another player by now.
        // RequestsProvider drops this id from its batch and asks for one replacement.
        signalBus.Publish(new IndividualFriendRequestManagedSignal(friend));
        signalBus.Publish(new RequestAcceptedNotification());
        // The cached count is now too low. This makes FriendsCountProvider count again, so that
        // the next cap check is right.
        signalBus.Publish(new UpdateFriendsCountSignal());
        return true;
    }

    public async Task<bool> RejectRequestAsync()
    {
        var friend = FriendProfileData;
        if (!(await rejectFriendRequest.RejectAsync(friend.PlayFabId)).IsSuccessful)
        {
            signalBus.Publish(new RequestFailedNotification());
            return false;
        }

        // No recount is needed, because a rejected request adds no friend.
        signalBus.Publish(new IndividualFriendRequestManagedSignal(friend));
        return true;
    }

    public async Task<bool> SendRequestAsync()
    {
        var friend = FriendProfileData;
        if (await IsAtCap() || !(await sendFriendRequest.SendRequestAsync(friend.PlayFabId)).IsSuccessful)
        {
            signalBus.Publish(new RequestFailedNotification());
            return false;
        }

        signalBus.Publish(new RequestSentNotification());
        return true;
    }

    public async Task<bool> SendRewardAsync()
    {
        // The id is read before the await, and nothing later needs the profile. A false result
        // publishes nothing here and is only returned.
        var sent = await friendsRewardSender.SendAsync(FriendProfileData.PlayFabId);
        if (sent)
        {
            signalBus.Publish(new RewardSentNotification());
        }

        return sent;
    }

    public async Task OpenDetailWindowAsync()
    {
        var friend = FriendProfileData;
        // Only IsFriend leads to the remove action. The other states, Error included, lead to the
        // request action.
        var action = await friendStateGetter.GetAsync(friend.PlayFabId) == FriendStateGetter.FriendState.IsFriend
            ? FriendActionType.ActionType.RemoveFriend
            : FriendActionType.ActionType.RequestFriend;
        signalBus.Publish(new OpenFriendDetailSignal(friend, action));
    }

    private async Task<bool> IsAtCap()
    {
        // The cached count is enough here, since UpdateFriendsCountSignal renews it. With a cap of
        // 30, a count of 29 passes and 30 does not.
        var (count, cap) = await friendsCountProvider.GetFriendsCount(clearCache: false);
        return count >= cap;
    }
}
