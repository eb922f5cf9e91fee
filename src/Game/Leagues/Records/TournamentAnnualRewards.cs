namespace Vrel.Leagues;

/// <summary>A year's editions of the weekly leagues, for authoring.</summary>
public sealed class TournamentAnnualRewards
{
    public TournamentRewards[] annualRewards = [];
}
