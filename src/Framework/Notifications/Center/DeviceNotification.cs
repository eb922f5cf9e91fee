namespace Helmbright.Notifications;

/// <summary>A notification as the <see cref="NotificationCenter"/> holds it. The fire time is local.</summary>
public sealed record DeviceNotification(
    string ChannelId,
    string Title,
    string Text,
    string? SmallIcon,
    string? LargeIcon,
    DateTime FireTime);
