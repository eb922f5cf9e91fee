namespace Vrel.Domain.Signals;

/// <summary>Today's batteries are on their way to every friend.</summary>
public sealed class AllRewardsSentNotification : Signal;
