/*
 * Follows the provider's request list and answers all of it through two buttons. Show only asks
 * for a batch; the list itself comes back through OnFriendRequestsModified to
 * UpdateRemainingRequests, which keeps it, draws it and sets the buttons. Either button runs
 * AnswerAll over the kept list and then calls RemoveGroupAsync, whether or not the answers got
 * through.
 */
using Vrel.Domain.Friends;
using Vrel.Domain.Windows;

namespace Vrel.Presentation.Friends;

/// <summary>The requests tab. It shows the request cache, and follows its changes.</summary>
public sealed partial class RequestsWindow : BasicWindow
{
    [Inject] private readonly PoolSystem friendsPoolSystem = null!;
    [Inject] private readonly RequestsProvider requestsProvider = null!;
    [Inject] private readonly RejectFriendRequest rejectFriendRequest = null!;
    [Inject] private readonly AcceptFriendRequest acceptFriendRequest = null!;
    [Inject] private readonly ISignalBus signalBus = null!;

    private Node noRequestsText = null!;
    private Button deleteAllButton = null!;
    private Button acceptAllButton = null!;

    /// <summary>
    /// The list last reported by the provider. AnswerAll works from it, so the two buttons answer
    /// what was last drawn, not a fresh read.
    /// </summary>
    private IEnumerable<FriendProfileData> friendRequests = [];

    public override void Show()
    {
        base.Show();
        // The returned requests are dropped here, because the tab draws only from the provider's
        // event.
        UI_LoadingPopup.Instance.While(() => requestsProvider.GetRequestsAsync(RequestsProvider.BatchSize, null))
            .Forget();
    }

    protected override void OnCreate()
    {
        acceptAllButton.Clicked.Add(() => AcceptAllRequests().Forget());
        deleteAllButton.Clicked.Add(() => DeleteAllRequests().Forget());
    }

    protected override void OnEnable()
    {
        requestsProvider.OnFriendRequestsModified += UpdateRemainingRequests;
        signalBus.Subscribe<RequestSentNotification>(OnRequestsCrossed);
    }

    protected override void OnDisable()
    {
        requestsProvider.OnFriendRequestsModified -= UpdateRemainingRequests;
        signalBus.Unsubscribe<RequestSentNotification>(OnRequestsCrossed);
    }

    private void UpdateRemainingRequests(IEnumerable<FriendProfileData> requests)
    {
        friendRequests = requests;
        friendsPoolSystem.Show(requests, PoolSystem.ActionType.Request);
        ConfigView(requests.Any());
    }

    private void ConfigView(bool hasRequests)
    {
        deleteAllButton.Interactable = hasRequests;
        acceptAllButton.Interactable = hasRequests;
        // An earlier fade may still be running when the list changes again, and the two would pull
        // the opacity different ways.
        noRequestsText.KillTweens();
        noRequestsText.FadeTo(hasRequests ? 0 : 1, 0.3f);
    }

    // A request sent from this tab goes to someone who has asked too, which makes the two friends at once.
    private void OnRequestsCrossed(RequestSentNotification signal) => RefillAndRecount().Forget();

    // The buttons stay off until the list is read again, so it is read again however the answers went.
    private async Task AcceptAllRequests()
    {
        try
        {
            await AnswerAll(acceptFriendRequest.AcceptAsync);
        }
        finally
        {
            await RefillAndRecount();
        }
    }

    private async Task DeleteAllRequests()
    {
        try
        {
            await AnswerAll(rejectFriendRequest.RejectAsync);
        }
        finally
        {
            // Rejecting makes no new friend, so unlike accepting this does not publish the count
            // signal.
            await requestsProvider.RemoveGroupAsync();
        }
    }

    private async Task AnswerAll(Func<string, Task<FriendReply>> answer)
    {
        friendsPoolSystem.Hide();
        // Turning both buttons off first keeps a second press from answering the same requests
        // while the loop is still waiting.
        ConfigView(hasRequests: false);
        // The copy keeps the loop steady if the provider changes its collection during an await.
        // Answers go out one at a time and their replies are not looked at, but an exception ends
        // the loop and leaves the rest unanswered.
        foreach (var request in friendRequests.ToList())
        {
            await answer(request.PlayFabId);
        }
    }

    private async Task RefillAndRecount()
    {
        await requestsProvider.RemoveGroupAsync();
        // Published only after the provider is done, so listeners count again once the requests
        // have been dealt with.
        signalBus.Publish(new UpdateFriendsCountSignal());
    }
}
