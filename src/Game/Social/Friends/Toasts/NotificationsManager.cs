using Vrel.Domain.Windows;

namespace Vrel.Presentation.Friends;

/// <summary>Answers each friend notice with a toast.</summary>
public sealed partial class NotificationsManager : BasicWindow
{
    private readonly List<Notification> notifications = [];
    private readonly List<Action> unsubscriptions = [];

    [Inject] private readonly ISignalBus signalBus = null!;

    public enum NotificationType
    {
        RequestSent,
        RequestFailed,
        RequestAccepted,
        PlayerNotFound,
        RewardSent,
        FriendDeleted,
    }

    public void Send(NotificationType type) => notifications.Find(entry => entry.type == type)?.view.Show();

    protected override void OnCreate()
    {
        notifications.ForEach(entry => entry.view.Hide());
        Answer<RequestSentNotification>(NotificationType.RequestSent);
        Answer<RequestFailedNotification>(NotificationType.RequestFailed);
        Answer<RequestAcceptedNotification>(NotificationType.RequestAccepted);
        Answer<PlayerNotFoundNotification>(NotificationType.PlayerNotFound);
        Answer<RewardSentNotification>(NotificationType.RewardSent);
        Answer<AllRewardsSentNotification>(NotificationType.RewardSent);
        Answer<FriendDeletedNotification>(NotificationType.FriendDeleted);
    }

    protected override void OnDestroy() => unsubscriptions.ForEach(unsubscribe => unsubscribe());

    private void Answer<T>(NotificationType type)
        where T : Signal
    {
        var key = signalBus.Subscribe<T>(_ => Send(type));
        unsubscriptions.Add(() => signalBus.Unsubscribe<T>(key));
    }

    private sealed record Notification(NotificationType type, NotificationView view);
}
