namespace Helmbright.Notifications;

/// <summary>A kind of notification. Those of a channel without importance are never shown.</summary>
public readonly record struct NotificationChannel(string Id, string Name, string Description, Priority Importance);
