/*
 * Looks up a player by the typed text and opens the detail window with the action that suits their
 * standing towards the player. The button and the submit key both lead to FindAccount, which
 * publishes the not-found notice or picks the action through ActionFor. Apart from that, the tab
 * reloads suggestions when it is shown and when a request has been sent, under a token that lasts
 * as long as the tab is enabled.
 */
using Vrel.Domain.Friends;
using Vrel.Domain.Windows;
using static Vrel.Domain.DataModels.FriendActionType;
using FriendState = Vrel.Domain.Friends.FriendStateGetter.FriendState;

namespace Vrel.Presentation.Friends;

/// <summary>The search tab: suggested players, and a field to look one up by name or id.</summary>
public sealed partial class SearchWindow : BasicWindow
{
    private readonly PlayerNotFoundNotification playerNotFoundNotification = new();

    [Inject] private readonly FinderService friendsFinder = null!;
    [Inject] private readonly FriendStateGetter friendStateGetter = null!;
    [Inject] private readonly SuggestionsProvider friendSuggestionsProvider = null!;
    [Inject] private readonly ISignalBus signalBus = null!;

    private Button searchButton = null!;
    private InputField searchInput = null!;
    private FriendDetailWindow friendDetailWindow = null!;

    /// <summary>
    /// Covers one enabled spell of the tab. OnDisable cancels it, and OnEnable needs a new one
    /// because a cancelled source cannot be used again.
    /// </summary>
    private CancellationTokenSource visit = new();

    public override void Show()
    {
        base.Show();
        UI_LoadingPopup.Instance.While(ReloadSuggestions).Forget();
    }

    public override void Hide()
    {
        searchInput.Text = "";
        base.Hide();
    }

    protected override void OnCreate()
    {
        searchButton.Clicked.Add(() => FindAccount().Forget());
        searchInput.Submitted += _ => Submit();
        searchInput.Changed += CheckSearchText;
        // Changed reports only later edits, so the button's first state has to be worked out here:
        // an empty field leaves it off.
        CheckSearchText(searchInput.Text);
    }

    protected override void OnEnable()
    {
        visit = new();
        signalBus.Subscribe<RequestSentNotification>(OnReloadListSignal);
    }

    protected override void OnDisable()
    {
        visit.Cancel();
        signalBus.Unsubscribe<RequestSentNotification>(OnReloadListSignal);
    }

    private Task ReloadSuggestions() => friendSuggestionsProvider.ReloadRecommendationList(visit.Token);

    private void OnReloadListSignal(RequestSentNotification signalData) => ReloadSuggestions().Forget();

    private void CheckSearchText(string text) => searchButton.Interactable = !string.IsNullOrEmpty(text);

    private void Submit()
    {
        // The submit key does not pass through the button, so the button's state is checked by
        // hand, and an open modal blocks the key as well.
        if (searchButton.Interactable && !Modal.AnyOpen)
        {
            FindAccount().Forget();
        }
    }

    // Trimmed, because the server would find the player's own account from a name with blanks around it.
    private bool CheckIfOwnAccount() => new[] { ServerUserData.DisplayName, ServerUserData.UserId }
        .Contains(searchInput.Text.Trim(), StringComparer.InvariantCultureIgnoreCase);

    private async Task FindAccount()
    {
        // A text of three blanks enables the button, since it is not empty, but it ends here as
        // not found without a call to the server.
        if (string.IsNullOrWhiteSpace(searchInput.Text) || CheckIfOwnAccount())
        {
            signalBus.Publish(playerNotFoundNotification);
            return;
        }

        // Off while the server is asked, which also stops Submit from starting a second search.
        searchButton.Interactable = false;
        var (account, isFound) = await friendsFinder.Search(searchInput.Text);
        // The text may have changed during the wait, so the button follows what the field holds
        // now.
        CheckSearchText(searchInput.Text);

        // An account that was not found becomes Error without asking for its state, so both
        // failures share one answer below.
        var state = isFound ? await friendStateGetter.GetAsync(account.PlayFabId) : FriendState.Error;
        if (state == FriendState.Error)
        {
            signalBus.Publish(playerNotFoundNotification);
        }
        else if (IsRunning && ActionFor(state) is { } action)
        {
            // Reached only if the tab is still running after both waits, so a late reply cannot
            // open the window over another screen. The data goes in before the window is shown.
            friendDetailWindow.SetData(account, action);
            friendDetailWindow.Show();
        }
    }

    /// <summary>
    /// Gives null for a state with no action, and FindAccount then opens nothing. For example,
    /// NotFriend becomes RequestFriend, while IsFriend becomes RemoveFriend.
    /// </summary>
    private static ActionType? ActionFor(FriendState state) => state switch
    {
        FriendState.RequestSent => ActionType.RequestSent,
        FriendState.RequestReceived => ActionType.RequestReceived,
        FriendState.IsFriend => ActionType.RemoveFriend,
        FriendState.NotFriend => ActionType.RequestFriend,
        _ => null,
    };
}
