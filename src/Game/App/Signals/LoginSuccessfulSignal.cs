namespace Vrel.Domain.Signals;

/// <summary>The start-up chain has logged the player in.</summary>
public sealed class LoginSuccessfulSignal : Signal;
