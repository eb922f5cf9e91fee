/*
 * Turns friend signals into toasts. The layout fills the list of views, OnCreate hides them and
 * subscribes to each signal through Answer, and a signal that arrives then runs Send, which shows
 * the view of the matching type. The subscriptions last until OnDestroy, not just while the
 * component is enabled.
 */
using Vrel.Domain.Windows;

namespace Vrel.Presentation.Friends;

/// <summary>Answers each friend notice with a toast.</summary>
public sealed partial class NotificationsManager : BasicWindow
{
    /// <summary>
    /// Pairs each type with its view. It has to be filled before OnCreate, which hides the views it
    /// finds here.
    /// </summary>
    private readonly List<Notification> notifications = [];

    [Inject] private readonly ISignalBus signalBus = null!;

    /// <summary>
    /// Answer subscribes a lambda that nobody keeps, so the number that Subscribe returns is the
    /// only handle left for unsubscribing. Each signal has its own.
    /// </summary>
    private int requestSentNotificationHashCode;
    private int requestFailedNotificationHashCode;
    private int requestAcceptedNotificationHashCode;
    private int playerNotFoundNotificationHashCode;
    private int rewardSentNotificationHashCode;
    private int allRewardsSentNotificationHashCode;
    private int friendDeletedNotificationHashCode;

    public enum NotificationType
    {
        RequestSent,
        RequestFailed,
        RequestAccepted,
        PlayerNotFound,
        RewardSent,
        FriendDeleted,
    }

    /// <summary>
    /// Shows the first view registered for the type; a type with no entry gives null and is passed
    /// over without an error.
    /// </summary>
    public void Send(NotificationType type) => notifications.Find(entry => entry.type == type)?.view.Show();

    protected override void OnCreate()
    {
        notifications.ForEach(entry => entry.view.Hide());
        requestSentNotificationHashCode = Answer<RequestSentNotification>(NotificationType.RequestSent);
        requestFailedNotificationHashCode = Answer<RequestFailedNotification>(NotificationType.RequestFailed);
        requestAcceptedNotificationHashCode = Answer<RequestAcceptedNotification>(NotificationType.RequestAccepted);
        playerNotFoundNotificationHashCode = Answer<PlayerNotFoundNotification>(NotificationType.PlayerNotFound);
        rewardSentNotificationHashCode = Answer<RewardSentNotification>(NotificationType.RewardSent);
        // Shares the toast of a single gift, so seven signals lead to six types.
        allRewardsSentNotificationHashCode = Answer<AllRewardsSentNotification>(NotificationType.RewardSent);
        friendDeletedNotificationHashCode = Answer<FriendDeletedNotification>(NotificationType.FriendDeleted);
    }

    protected override void OnDestroy()
    {
        // Each number must go back with the signal type it was given for. A signal added in
        // OnCreate needs its own field and a line here.
        signalBus.Unsubscribe<RequestSentNotification>(requestSentNotificationHashCode);
        signalBus.Unsubscribe<RequestFailedNotification>(requestFailedNotificationHashCode);
        signalBus.Unsubscribe<RequestAcceptedNotification>(requestAcceptedNotificationHashCode);
        signalBus.Unsubscribe<PlayerNotFoundNotification>(playerNotFoundNotificationHashCode);
        signalBus.Unsubscribe<RewardSentNotification>(rewardSentNotificationHashCode);
        signalBus.Unsubscribe<AllRewardsSentNotification>(allRewardsSentNotificationHashCode);
        signalBus.Unsubscribe<FriendDeletedNotification>(friendDeletedNotificationHashCode);
    }

    /// <summary>
    /// The signal's content is ignored; only its type decides which toast is shown.
    /// </summary>
    private int Answer<T>(NotificationType type)
        where T : Signal => signalBus.Subscribe<T>(_ => Send(type));

    private sealed record Notification(NotificationType type, NotificationView view);
}
