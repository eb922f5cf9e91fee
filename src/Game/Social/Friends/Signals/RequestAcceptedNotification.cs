namespace Vrel.Domain.Signals;

/// <summary>The player accepted a friend request.</summary>
public sealed class RequestAcceptedNotification : Signal;
