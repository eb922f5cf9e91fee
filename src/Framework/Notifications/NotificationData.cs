namespace Helmbright.Notifications;

/// <summary>A reminder: its texts, the names of its icons, and the local time at which it fires.</summary>
public record struct NotificationData(
    string? title,
    string? body,
    string? subtitle = null,
    string? smallIcon = null,
    string? largeIcon = null,
    DateTime scheduleTime = default);
