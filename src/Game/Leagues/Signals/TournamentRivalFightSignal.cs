namespace Vrel.Domain.Signals;

/// <summary>The fight button of a rival's row was pressed.</summary>
public sealed class TournamentRivalFightSignal : Signal
{
    public required TournamentPlayerEntry rival { get; init; }
}
