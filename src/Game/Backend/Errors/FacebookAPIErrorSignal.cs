namespace Vrel.Backend;

/// <summary>A server function could not use the player's Facebook token.</summary>
public sealed class FacebookAPIErrorSignal : Signal;
