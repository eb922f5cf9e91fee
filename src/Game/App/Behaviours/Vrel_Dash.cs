namespace Vrel.App;

/// <summary>Darts left every second, and then lets the wandering beside it go on from where it was.</summary>
public sealed class Vrel_Dash : Component
{
    private const float Interval = 1;
    private const float Duration = 0.45f;

    private static readonly Vector2 Push = new(-1.2f, 0);

    protected override void OnStart() => Repeat(Interval, Interval, Dash);

    private void Dash()
    {
        var wandering = Node.Require<Vrel_PerlinMovement>();
        var delta = wandering.delta;

        // Held still meanwhile, or it would put the node back on its path in every frame of the punch.
        wandering.Enabled = false;
        var punch = Node.PunchPosition(Push, Duration, vibrato: 10, elasticity: 1);
        punch.Completed += Resume;
        punch.Killed += Resume;

        void Resume()
        {
            wandering.delta = delta;
            wandering.Enabled = true;
        }
    }
}
