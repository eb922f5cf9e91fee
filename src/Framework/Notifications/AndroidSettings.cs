namespace Helmbright.Notifications;

/// <summary>The channel that the game's notifications are sent on.</summary>
public sealed record AndroidSettings(
    string channelId,
    string channelName,
    Priority channelImportance,
    string channelDescription);
