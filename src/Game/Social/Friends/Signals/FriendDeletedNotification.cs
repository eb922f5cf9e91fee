namespace Vrel.Domain.Signals;

/// <summary>The player removed a friend.</summary>
public sealed class FriendDeletedNotification : Signal;
