/*
 * Shows one player and passes clicks to its FriendFacade. The pool reuses rows, so SetData,
 * ChangeAction and Show may give this row to another player or tab while a call is still running.
 * The click handlers therefore remember the id they started with, and StillShows compares it
 * before they change what the row shows. Adding and opening the details share one running task,
 * while the gift and accept buttons are switched off during their own calls.
 */
using Vrel.Domain.Friends;
using Vrel.Domain.Windows;

namespace Vrel.Presentation.Friends;

/// <summary>One player in a list: a friend, a suggestion or the sender of a request.</summary>
public sealed partial class FriendInfoTokenView : BasicWindow
{
    private Label usernameLabel = null!;
    private Node connectionImage = null!;
    private Label lastLoginLabel = null!;
    private Node computerMark = null!;
    private FriendAvatarView avatarView = null!;
    private Button openDetailButton = null!;
    private Node giveRewardAction = null!;
    private Button giveRewardButton = null!;
    private Node addFriendAction = null!;
    private Button addFriendButton = null!;
    private Node requestFriendshipAction = null!;
    private Button acceptRequestButton = null!;
    private Button rejectRequestButton = null!;

    private ILocalizationService localizationService = null!;
    private FriendFacade friendFacade = null!;
    private string nowLabel = "";
    /// <summary>
    /// The last add or open action. It starts as completed, so that the first click gets through.
    /// </summary>
    private Task addOrOpen = Task.CompletedTask;

    /// <summary>
    /// Tells whom the row shows now. StillShows and the friends tab match rows by it.
    /// </summary>
    public string PlayFabId { get; set; } = "";

    public bool RewardButtonInteractable
    {
        get => giveRewardButton.Interactable;
        set => giveRewardButton.Interactable = value;
    }

    public void SetData(FriendProfileData friendProfileData)
    {
        // The facade must get the new player as well, or a click would act on the previous one.
        friendFacade.FriendProfileData = friendProfileData;
        PlayFabId = friendProfileData.PlayFabId;
        avatarView.SetData(friendProfileData.AvatarUrl, friendProfileData.Level);
        usernameLabel.Text = FriendProfiles.NameOf(friendProfileData);
        // The previous player's button may have been left off after a request was sent.
        addFriendButton.Interactable = true;
        computerMark.Active = friendProfileData.IsComputer;
        FormatLoginDate(friendProfileData.LastLogin);
    }

    public void ChangeAction(PoolSystem.ActionType action)
    {
        // A value outside the enum leaves the buttons as they were. A defined one shows exactly
        // one of the three actions.
        if (Enum.IsDefined(action))
        {
            giveRewardAction.Active = action == PoolSystem.ActionType.Reward;
            addFriendAction.Active = action == PoolSystem.ActionType.Add;
            requestFriendshipAction.Active = action == PoolSystem.ActionType.Request;
        }
    }

    /// <summary>The gift button stays off until the tab knows that this friend is still owed a gift.</summary>
    public override void Show()
    {
        base.Show();
        RewardButtonInteractable = false;
    }

    protected override void OnCreate()
    {
        giveRewardButton.Clicked.Add(() => SendReward().Forget());
        acceptRequestButton.Clicked.Add(() => AcceptRequest().Forget());
        rejectRequestButton.Clicked.Add(() => RejectRequest().Forget());
        // Add and open go through the same gate, so a click on one is dropped while the other is
        // running.
        addFriendButton.Clicked.Add(() => StartUnlessBusy(SendRequest));
        openDetailButton.Clicked.Add(() => StartUnlessBusy(friendFacade.OpenDetailWindowAsync));
    }

    [Inject]
    private void Constructor(ILocalizationService localizationService, FriendFacade friendFacade)
    {
        this.localizationService = localizationService;
        this.friendFacade = friendFacade;
        nowLabel = localizationService.Item("Friends", "now");
    }

    private void FormatLoginDate(DateTime? dateTime)
    {
        // The subtraction binds tighter than ??, so a missing date makes the whole difference null
        // and then zero. Such a player shows as "now" with the online mark lit.
        var away = Clock.UtcNow - dateTime?.ToUniversalTime() ?? TimeSpan.Zero;
        connectionImage.Active = away.TotalHours < 1;
        // Days is tested first because Hours holds only the remainder: 26 hours is 1 day and 2
        // hours, and must read as 1 day. 90 minutes reads as 1 hour with the mark off, and 20
        // minutes as "now" with the mark on.
        lastLoginLabel.Text = away switch
        {
            { Days: >= 1 } => string.Format(localizationService.Item("Friends", "days_ago"), away.Days),
            { Hours: >= 1 } => string.Format(localizationService.Item("Friends", "hours_ago"), away.Hours),
            _ => nowLabel,
        };
    }

    // Each button is off while its call runs, and comes back after any failure, a thrown one too.
    private async Task SendReward()
    {
        var friendId = PlayFabId;
        RewardButtonInteractable = false;
        // Stays false if the call throws, so the finally block turns the button on again.
        var sent = false;
        try
        {
            sent = await friendFacade.SendRewardAsync();
        }
        finally
        {
            // A reused row has its gift button set by its new tab, which this late answer must not
            // overwrite.
            if (StillShows(friendId, giveRewardAction))
            {
                RewardButtonInteractable = !sent;
            }
        }
    }

    /// <summary>
    /// The button needs no switching off during the call, as StartUnlessBusy already drops further
    /// clicks.
    /// </summary>
    private async Task SendRequest()
    {
        var friendId = PlayFabId;

        // The row stays until the list has reloaded, and a second request would be shown as a failure.
        if (await friendFacade.SendRequestAsync() && StillShows(friendId, addFriendAction))
        {
            addFriendButton.Interactable = false;
        }
    }

    private async Task AcceptRequest()
    {
        var friendId = PlayFabId;
        acceptRequestButton.Interactable = false;
        try
        {
            // The facade publishes its signals before it returns, so the list may already have
            // been refilled and the row given to someone else.
            if (await friendFacade.AcceptRequestAsync() && StillShows(friendId, requestFriendshipAction))
            {
                Hide();
            }
        }
        finally
        {
            // Restored without asking StillShows, because SetData does not touch this button and a
            // reused row would keep it off.
            acceptRequestButton.Interactable = true;
        }
    }

    private async Task RejectRequest()
    {
        var friendId = PlayFabId;
        // The row goes at once, without waiting for the server, and returns if the answer is false
        // and the row is still this player's.
        Hide();
        if (!await friendFacade.RejectRequestAsync() && StillShows(friendId, requestFriendshipAction))
        {
            Show();
        }
    }

    private void StartUnlessBusy(Func<Task> action)
    {
        // A failed or cancelled task counts as completed too, so one failure does not block later
        // clicks. A click that comes too early is dropped, not queued.
        if (addOrOpen.IsCompleted)
        {
            addOrOpen = action();
            addOrOpen.Forget();
        }
    }

    // By the time a call answers, the pool may have destroyed the row or given it to another player or tab.
    private bool StillShows(string friendId, Node action) => !IsDestroyed && PlayFabId == friendId && action.Active;
}
