namespace Vrel.Domain.Signals;

/// <summary>A search found no other player.</summary>
public sealed class PlayerNotFoundNotification : Signal;
