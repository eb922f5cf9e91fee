namespace Vrel.Domain.Signals;

/// <summary>A friend action was refused, or did not get through.</summary>
public sealed class RequestFailedNotification : Signal;
