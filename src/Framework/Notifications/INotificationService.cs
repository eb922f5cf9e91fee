namespace Helmbright.Notifications;

public interface INotificationService
{
    /// <returns>The id that the device gave the new notification.</returns>
    string PushNotification(NotificationData notificationData);

    /// <summary>Schedules or updates the notification of this id. One that was already shown is only removed.</summary>
    /// <param name="id">The decimal text of an integer.</param>
    string PushNotification(string id, NotificationData notificationData);
}
