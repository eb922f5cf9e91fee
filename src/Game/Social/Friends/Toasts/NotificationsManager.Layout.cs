/*
 * Stacks one toast for each notification type at the bottom of the screen, on the toast layer.
 * Building a toast also registers its view, which is how Send later finds the one to show.
 */
namespace Vrel.Presentation.Friends;

public sealed partial class NotificationsManager
{
    public static Node Build() => Group<NotificationsManager>("FriendToasts", toasts =>
    [
        Column(8,
            toasts.Toast(NotificationType.RequestSent, "icons/add-friend", "toast_request_sent", "effects/whoosh"),
            toasts.Toast(NotificationType.RequestFailed, "icons/warning", "toast_failed", "effects/error"),
            toasts.Toast(NotificationType.RequestAccepted, "icons/heart", "toast_accepted", "effects/reward"),
            toasts.Toast(NotificationType.PlayerNotFound, "icons/search", "toast_not_found", "effects/error"),
            toasts.Toast(NotificationType.RewardSent, "icons/battery", "toast_gift_sent", "effects/coin"),
            toasts.Toast(NotificationType.FriendDeleted, "icons/trash", "toast_removed", "effects/back"))
            .At(Anchor.Bottom, 0, 24),
    ]).Sorted(Layers.Toasts);

    private Node Toast(NotificationType type, string icon, string text, string sound)
    {
        var toast = NotificationView.Build(out var view, icon, ("Friends", text), sound);
        // Without this entry the toast would be on screen's tree but out of reach, because Send
        // and the first hiding both go through the list.
        notifications.Add(new(type, view));
        return toast;
    }
}
