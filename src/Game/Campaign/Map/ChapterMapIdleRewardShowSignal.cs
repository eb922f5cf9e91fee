namespace Vrel.Domain.Signals;

/// <summary>Asks for the window of the main story's idle rewards.</summary>
public sealed class ChapterMapIdleRewardShowSignal : Signal;
