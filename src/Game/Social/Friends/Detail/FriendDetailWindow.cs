/*
 * Shows one player at a time. OpenFriendDetailSignal leads to SetData, which clears the last
 * player, picks the action panel and starts the party and level reads. A confirmed action goes
 * through Attempt, which lets one call run at a time; its handler then publishes signals for other
 * screens on success, while Attempt announces a failure. The counter showing holds this together:
 * Clear raises it at each filling and closing, so work begun under an older value may finish but
 * no longer changes the window.
 */
using Vrel.Domain.Friends;
using Vrel.Domain.Windows;
using static Vrel.Domain.DataModels.FriendActionType;

namespace Vrel.Presentation.Friends;

/// <summary>Another player's profile, with the one action that fits how the two stand.</summary>
public sealed partial class FriendDetailWindow : BasicWindow
{
    [Inject] private readonly RemoveFriend removeFriend = null!;
    [Inject] private readonly SendFriendRequest sendFriendRequest = null!;
    [Inject] private readonly RejectFriendRequest rejectFriendRequest = null!;
    [Inject] private readonly AcceptFriendRequest acceptFriendRequest = null!;

    private Label displayName = null!;
    private Image avatarPortrait = null!;
    private Image avatarFrame = null!;
    private Image avatarBackground = null!;
    private BasicWindow addFriendAction = null!;
    private Button addFriendButton = null!;
    private BasicWindow removeFriendAction = null!;
    private Button removeFriendButton = null!;
    private BasicWindow removeConfirmationAction = null!;
    private Button cancelRemoveButton = null!;
    private Button acceptRemoveButton = null!;
    private BasicWindow requestConfirmationPanel = null!;
    private Button acceptRequestButton = null!;
    private Button rejectRequestButton = null!;
    private BasicWindow requestSentPanel = null!;
    private Button backgroundCloseButton = null!;
    private Button closeButton = null!;

    private ISignalBus signalBus = null!;
    private FriendProfileData friendProfileData;

    // Counts fillings and closings, so that a late reply can tell that the window has moved on.
    private int showing;
    /// <summary>
    /// Clear does not reset this, so a call still running for the previous player also holds back
    /// presses made for the next one.
    /// </summary>
    private bool isCalling;

    /// <summary>Fills the window and starts its reads. The caller shows it.</summary>
    public void SetData(FriendProfileData friendData, ActionType actionType)
    {
        // Has to come before the reads below, which note the counter that it raises; replies for
        // the previous player are outdated from here on.
        Clear();
        friendProfileData = friendData;
        // Stands until the level read answers, and remains if that read brings nothing.
        level.Text = "1";
        displayName.Text = FriendProfiles.NameOf(friendData);
        SetAction(actionType);
        RequestDefenseParty(friendData.PlayFabId).Forget();
        RequestFriendLevelStat(friendData.PlayFabId).Forget();
        (avatarPortrait.Sprite, avatarFrame.Sprite, avatarBackground.Sprite) =
            FriendProfiles.AvatarSprites(friendData.AvatarUrl);
    }

    /// <summary>
    /// Clearing as well as hiding makes replies still on their way count as late, so they cannot
    /// fill a closed window.
    /// </summary>
    public override void Hide()
    {
        Clear();
        base.Hide();
    }

    protected override void OnCreate()
    {
        backgroundCloseButton.Clicked.Add(Hide);
        closeButton.Clicked.Add(Hide);
        removeFriendButton.Clicked.Add(ShowConfirmationAction);
        cancelRemoveButton.Clicked.Add(() => SetAction(ActionType.RemoveFriend));
        acceptRemoveButton.Clicked.Add(() => RemoveFriend().Forget());
        addFriendButton.Clicked.Add(() => AddFriend().Forget());
        acceptRequestButton.Clicked.Add(() => AcceptFriendRequest().Forget());
        rejectRequestButton.Clicked.Add(() => RejectRequestAsync().Forget());
    }

    /// <summary>
    /// The bus would otherwise go on calling a destroyed window.
    /// </summary>
    protected override void OnDestroy() => signalBus.Unsubscribe<OpenFriendDetailSignal>(OnOpenSignalReceived);

    // The window starts hidden, and so is not created before the signal that opens it.
    [Inject]
    private void Constructor(ISignalBus signalBus)
    {
        this.signalBus = signalBus;
        signalBus.Subscribe<OpenFriendDetailSignal>(OnOpenSignalReceived);
    }

    private void OnOpenSignalReceived(OpenFriendDetailSignal signal)
    {
        // Filled before it is shown, so that the window does not appear with the previous player's
        // content.
        SetData(signal.FriendProfileData, signal.ActionType);
        Show();
    }

    /// <summary>
    /// Makes one action's panel active and the other three inactive: RequestReceived, for example,
    /// leaves only Reject and Accept. An undefined value hides just the removal question and leaves
    /// the four panels as they were.
    /// </summary>
    private void SetAction(ActionType actionType)
    {
        removeConfirmationAction.Hide();
        if (Enum.IsDefined(actionType))
        {
            addFriendAction.Node.Active = actionType == ActionType.RequestFriend;
            removeFriendAction.Node.Active = actionType == ActionType.RemoveFriend;
            requestSentPanel.Node.Active = actionType == ActionType.RequestSent;
            requestConfirmationPanel.Node.Active = actionType == ActionType.RequestReceived;
        }
    }

    private void ShowConfirmationAction()
    {
        removeFriendAction.Hide();
        removeConfirmationAction.Show();
    }

    /// <summary>
    /// Attempt runs Hide only if this player is still shown, but the signal follows a success even
    /// when the window has moved on.
    /// </summary>
    private async Task AddFriend()
    {
        if (await Attempt(sendFriendRequest.SendRequestAsync, Hide))
        {
            signalBus.Publish(new RequestSentNotification());
        }
    }

    private async Task RemoveFriend()
    {
        if (await Attempt(removeFriend.RemoveAsync, Hide))
        {
            signalBus.Publish(new FriendDeletedNotification());
            // Makes the sidebar badge read the friends list again, and with it the gifts still to
            // send.
            signalBus.Publish(new UpdateFriendsCountSignal());
        }
    }

    private async Task AcceptFriendRequest()
    {
        // Held in a local before the await, because friendProfileData may belong to another player
        // by the time the call succeeds.
        var friend = friendProfileData;
        if (await Attempt(acceptFriendRequest.AcceptAsync, Hide))
        {
            signalBus.Publish(new IndividualFriendRequestManagedSignal(friend));
            signalBus.Publish(new RequestAcceptedNotification());
            signalBus.Publish(new UpdateFriendsCountSignal());
        }
    }

    private async Task RejectRequestAsync()
    {
        var friend = friendProfileData;
        // Unlike accepting, rejecting keeps the window open and offers to send this player a
        // request instead.
        if (await Attempt(rejectFriendRequest.RejectAsync, () => SetAction(ActionType.RequestFriend)))
        {
            signalBus.Publish(new IndividualFriendRequestManagedSignal(friend));
        }
    }

    /// <summary>Makes a call about the shown player. After a failure the window stays as it is.</summary>
    private async Task<bool> Attempt(Func<string, Task<FriendReply>> call, Action updateWindow)
    {
        // The second press of a double click would be refused, and shown as a failure beside the success.
        if (isCalling)
        {
            // The handler sees false, as after a failure, but no RequestFailedNotification goes
            // out.
            return false;
        }

        var asked = showing;
        isCalling = true;
        FriendReply reply;
        try
        {
            reply = await call(friendProfileData.PlayFabId);
        }
        catch
        {
            // The exception travels on after the notification, so the handler stops before its
            // success signals.
            signalBus.Publish(new RequestFailedNotification());
            throw;
        }
        finally
        {
            // Whatever went wrong, the player's next press must be heard.
            isCalling = false;
        }

        if (!reply.IsSuccessful)
        {
            signalBus.Publish(new RequestFailedNotification());
        }
        else if (IsStill(asked))
        {
            // Skipped once the window has moved on, since Hide would then close another player's
            // profile. The handler still gets true and publishes its signals.
            updateWindow();
        }

        return reply.IsSuccessful;
    }

    /// <summary>
    /// Takes the value that showing had before an await. If that was 4, a Hide or a new SetData has
    /// since made it 5 and the reply is late. A destroyed window fails the check too, so its nodes
    /// are not touched.
    /// </summary>
    private bool IsStill(int asked) => asked == showing && !IsDestroyed;

    private void Clear()
    {
        showing++;
        computerMark.Active = false;
        charactersContainer.DestroyChildren();
        noDefensiveTeamLabel.Hide();
        powerIcon.Active = false;
        defenseTeamPowerText.Text = "";
    }
}
