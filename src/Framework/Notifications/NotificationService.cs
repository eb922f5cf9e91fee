/*
 * Sends reminders to the device through a single channel built from the Android settings. The
 * constructor registers that channel and then cancels what the center holds, so it has to run
 * before any push. Both public overloads end in SendAndroidNotification: without an id the center
 * picks a number, and with one the status of that number decides between sending and cancelling.
 */
using System.Globalization;
using Helmbright.Logger;

namespace Helmbright.Notifications;

public sealed class NotificationService : INotificationService
{
    private readonly AndroidSettings androidSettings;
    private readonly ILogger<NotificationService> logger;
    private readonly NotificationCenter center;
    /// <summary>
    /// Not readonly, because it is assigned in InitializeAndroidNotifications and not in the
    /// constructor's own body.
    /// </summary>
    private NotificationChannel defaultChannel;

    public NotificationService(
        AndroidSettings androidSettings,
        ILogger<NotificationService> logger,
        NotificationCenter center)
    {
        this.androidSettings = androidSettings;
        this.logger = logger;
        this.center = center;
        InitializeAndroidNotifications();
    }

    public bool IsInitialized { get; private set; }

    public string PushNotification(NotificationData notificationData) =>
        SendAndroidNotification(defaultChannel, notificationData);

    public string PushNotification(string id, NotificationData notificationData) =>
        SendAndroidNotification(defaultChannel, notificationData, id);

    private void InitializeAndroidNotifications()
    {
        defaultChannel = new NotificationChannel(
            androidSettings.channelId,
            androidSettings.channelName,
            androidSettings.channelDescription,
            androidSettings.channelImportance);
        // Registration comes first because the center can report only Unavailable while it has no
        // channel.
        center.RegisterChannel(defaultChannel);
        center.CancelAll();
        IsInitialized = true;
    }

    /// <summary>
    /// An empty id, the default, asks for a new notification. Null texts become empty ones, while
    /// null icon names are passed on as they are.
    /// </summary>
    private string SendAndroidNotification(NotificationChannel channel, NotificationData data, string id = "")
    {
        var notification = new DeviceNotification(
            channel.Id, data.title ?? "", data.body ?? "", data.smallIcon, data.largeIcon, data.scheduleTime);
        if (string.IsNullOrEmpty(id))
        {
            var newId = center.Send(notification).ToString(CultureInfo.InvariantCulture);
            logger.Log("Sending Notification {0}", newId);
            return newId;
        }

        // Text that is no integer, or one beyond the range of int, throws here before anything is
        // sent.
        var number = int.Parse(id, CultureInfo.InvariantCulture);
        // Unavailable has no case: nothing is sent or logged, and the id is still returned.
        switch (center.StatusOf(number))
        {
            case NotificationStatus.Unknown:
                center.Send(number, notification);
                logger.Log("Sending Explicit ID Notification {0}", id);
                break;
            case NotificationStatus.Scheduled:
                center.Send(number, notification);
                logger.Log("Updating Scheduled Notification {0}", id);
                break;
            case NotificationStatus.Delivered:
                center.Cancel(number);
                logger.Log("Cancelling Delivered Notification {0}", id);
                break;
        }

        return id;
    }
}
