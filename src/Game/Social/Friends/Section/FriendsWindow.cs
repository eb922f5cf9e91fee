/*
 * Showing the tab loads the battery counts, then the friends, then who has already been given a
 * gift, and the gift buttons come on only after that last step. A deleted friend repeats the last
 * two steps, and the daily reset runs Show again. The rows belong to the shared pool, so after an
 * await the code checks IsRunning before it writes to them, or it could overwrite another tab's
 * list.
 */
using Vrel.Domain.Friends;
using Vrel.Domain.Windows;

namespace Vrel.Presentation.Friends;

/// <summary>The friends tab: the player's friends, their gifts, and the batteries received today.</summary>
public sealed partial class FriendsWindow : BasicWindow
{
    private static readonly PlayerProfileViewConstraints WholeProfile = new()
    {
        ShowAvatarUrl = true,
        ShowDisplayName = true,
        ShowLastLogin = true,
        ShowStatistics = true,
    };

    private readonly ShowHelpPopupSignal showHelpPopupSignal = new(InfoType.Friends);

    // Sending to all takes some seconds, in which the server does not know of the later groups yet.
    private readonly HashSet<string> giftsUnderWay = [];

    [Inject] private readonly PoolSystem friendsPoolSystem = null!;
    [Inject] private readonly GetFriendsList getFriends = null!;
    [Inject] private readonly DailyBatteriesCountProvider batteriesCountProvider = null!;
    [Inject] private readonly RewardSender rewardSender = null!;
    [Inject] private readonly RewardSentChecker rewardSentChecker = null!;
    [Inject] private readonly ISignalBus signalBus = null!;

    private Image fillBar = null!;
    private Label batteriesCountText = null!;
    private Button sendAllButton = null!;
    private Node emptyListText = null!;
    private ResetTimeCounter resetTimeCounter = null!;
    private RewardsWindow rewardsWindow = null!;
    private Button friendsInfoButton = null!;

    /// <summary>
    /// Both handlers are lambdas, so these values are what OnDestroy needs to unsubscribe them.
    /// </summary>
    private int friendDeletedNotificationHashCode;
    private int giftSentNotificationHashCode;

    /// <summary>
    /// Read from the pool at each use, because a reload can add, remove or reassign rows.
    /// </summary>
    private IReadOnlyList<FriendInfoTokenView> Rows => friendsPoolSystem.FriendInfoTokenViews;

    public override void Show()
    {
        base.Show();
        // Stays off until CheckAllBatteriesSent has found out who is still owed a gift.
        sendAllButton.Interactable = false;
        // Transparent as well as inactive, so that the fade starts from nothing when the list
        // proves empty.
        emptyListText.Alpha = 0;
        emptyListText.Active = false;
        UI_LoadingPopup.Instance.While(Load).Forget();
    }

    public override void Hide()
    {
        // The rows are not children of this tab, so hiding the tab alone would leave them on the
        // screen.
        friendsPoolSystem.Hide();
        base.Hide();
    }

    protected override void OnCreate()
    {
        // The subscriptions last from creation to destruction, so signals also arrive while the
        // tab is hidden. Refill checks for that itself.
        friendDeletedNotificationHashCode = signalBus.Subscribe<FriendDeletedNotification>(_ => Refill().Forget());
        // The row switches its own gift button off before it sends, so this count already leaves
        // that friend out.
        giftSentNotificationHashCode =
            signalBus.Subscribe<RewardSentNotification>(_ => CheckAllBatteriesButtonsInteractable());
        friendsInfoButton.Clicked.Add(() => signalBus.Publish(showHelpPopupSignal));
        sendAllButton.Clicked.Add(() => SendAllBatteries().Forget());
        // A new day changes both the counts and the gifts, so everything is loaded again.
        resetTimeCounter.OnTimeReset += Show;
    }

    protected override void OnDestroy()
    {
        signalBus.Unsubscribe<FriendDeletedNotification>(friendDeletedNotificationHashCode);
        signalBus.Unsubscribe<RewardSentNotification>(giftSentNotificationHashCode);
    }

    private async Task Load()
    {
        var max = await batteriesCountProvider.GetMaxBatteriesCount();
        var count = await batteriesCountProvider.GetDailyBatteriesCountAsync();
        // The player may have left the tab while the two counts were being read.
        if (IsRunning)
        {
            UpdateDailyBatteriesCount(count, max);
            resetTimeCounter.SetTimeLeft(TimeSpan.FromSeconds(UserLoginData.TimeForDailyReset));
            await Refill();
        }
    }

    private async Task Refill()
    {
        if (IsRunning)
        {
            // The rows must be filled first: showing a row turns its gift button off, and the
            // check then turns on those still owed.
            await ReloadFriendsList();
            await CheckAllBatteriesSent();
        }
    }

    private async Task ReloadFriendsList()
    {
        var friends = (await getFriends.GetFriendsAsync(WholeProfile))?.ToList();
        if (!IsRunning)
        {
            return;
        }

        // Null does not match the empty pattern, so a list that could not be read clears the rows
        // without claiming that the player has no friends.
        if (friends is [])
        {
            emptyListText.Active = true;
            // Not awaited, so the rows do not wait half a second for the fade.
            _ = emptyListText.FadeTo(1, 0.5f);
        }

        friendsPoolSystem.Show(friends ?? [], PoolSystem.ActionType.Reward);
    }

    private async Task CheckAllBatteriesSent()
    {
        // Gifts being sent count as given. If the server names A while B and C are under way, none
        // of the three can be gifted again. The set is read after the reply, so it includes sends
        // begun meanwhile.
        var gifted = (await rewardSentChecker.CheckAsync()).Concat(giftsUnderWay).ToHashSet();
        if (!IsRunning)
        {
            return;
        }

        foreach (var row in Rows)
        {
            row.RewardButtonInteractable = !gifted.Contains(row.PlayFabId);
        }

        CheckAllBatteriesButtonsInteractable();
    }

    private void CheckAllBatteriesButtonsInteractable() =>
        sendAllButton.Interactable = Rows.Any(row => row.RewardButtonInteractable);

    private async Task SendAllBatteries()
    {
        // The list must be made before the buttons go off, because a lazy query would run later
        // and find nobody.
        var owed = Rows.Where(row => row.RewardButtonInteractable).ToList();
        string[] friendsId = [.. owed.Select(row => row.PlayFabId)];
        sendAllButton.Interactable = false;
        owed.ForEach(row => row.RewardButtonInteractable = false);

        // Noted before the call begins, so that a reload during the sending keeps these buttons
        // off.
        giftsUnderWay.UnionWith(friendsId);
        var sending = rewardSender.SendMultiAsync(friendsId);
        // Published once the sending has started, without waiting for its outcome, which is
        // reported below.
        signalBus.Publish(new AllRewardsSentNotification());
        RewardSender.ReportProgress(await sending);
        // From here on, the server's own answer decides who has been given a gift.
        giftsUnderWay.ExceptWith(friendsId);
    }

    private void UpdateDailyBatteriesCount(float totalBatteries, float maxBatteriesCount)
    {
        batteriesCountText.Text = $"{totalBatteries}/{maxBatteriesCount}";
        // Avoids dividing by zero: with no maximum the bar keeps its fill. A count of 3 out of 10
        // gives the text "3/10" and a fill of 0.3.
        if (maxBatteriesCount > 0)
        {
            fillBar.Fill = totalBatteries / maxBatteriesCount;
        }

        // The notice appears only when it finds the total changed, and it takes over the text and
        // fill set just above.
        if (rewardsWindow.HasChanges(totalBatteries))
        {
            rewardsWindow.UpdateDailyBatteriesCount(batteriesCountText.Text, fillBar.Fill);
            rewardsWindow.Show();
        }
    }
}
