namespace Vrel.Domain.Signals;

/// <summary>The player's friend request was delivered.</summary>
public sealed class RequestSentNotification : Signal;
