namespace Vrel.Workbench.Pace;

/// <summary>One battle that the player fought.</summary>
/// <param name="Minute">Counted from the start of its sitting.</param>
/// <param name="HeroLevel">The party's mean.</param>
internal sealed record Battle(
    double Minute, string Mode, string Level, double HeroLevel, int EnemyLevel, Sparring.Outcome Outcome)
{
    public override string ToString() =>
        $"  {Minute,4:0.0} min  {Mode,-10} {Level,-28} level {HeroLevel,4:0.0} against {EnemyLevel,3}: {Outcome}";
}
