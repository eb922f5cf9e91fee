namespace Vrel.Domain.Signals;

/// <summary>The weekly leagues have ended, and their screens must load the new week.</summary>
public sealed class TournamentRefreshSignal : Signal;
