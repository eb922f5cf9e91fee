namespace Vrel.Domain.Signals;

/// <summary>One friend was given today's battery.</summary>
public sealed class RewardSentNotification : Signal;
