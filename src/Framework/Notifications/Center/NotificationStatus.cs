namespace Helmbright.Notifications;

public enum NotificationStatus
{
    /// <summary>The device cannot tell, because it has no channel yet.</summary>
    Unavailable,

    /// <summary>There is no record of the id.</summary>
    Unknown,
    Scheduled,
    Delivered,
}
