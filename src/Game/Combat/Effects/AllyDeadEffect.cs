/*
 * Plays a red flash through an animator with two states. While enabled, it answers
 * CharacterIA.OnAllyDeath with the trigger that leads to Flash, which gives way to Calm after 0.8
 * s.
 */
namespace Vrel.Combat;

/// <summary>Reddens the edges of the screen when one of the player's fighters falls.</summary>
public sealed class AllyDeadEffect : Component
{
    private const string ALLY_DEATH_TRIGGER = "AllyDead";
    private const float Seconds = 0.8f;

    public static Node Build()
    {
        var edges = Picture(out var image, "battle/edges").Fill().Tinted(Palette.Danger);
        (string, string)[] exits = [(ALLY_DEATH_TRIGGER, "Flash")];
        // Both states share the exits, so the trigger has a way out of a running flash too. Alpha
        // falls from 0.7 through 0.35 at 0.4 s to 0.
        return edges.With(new AllyDeadEffect()).With(new Animator(
            new AnimatorState("Calm") { Exits = exits, Entered = () => image.Enabled = false },
            new AnimatorState("Flash", Seconds)
            {
                Exits = exits,
                Next = "Calm",
                Entered = () => image.Enabled = true,
                Sample = time => image.Alpha = 0.7f * (1 - time / Seconds),
            }));
    }

    public void HandleAllyDeath() => Node.Require<Animator>().SetTrigger(ALLY_DEATH_TRIGGER);

    /// <summary>
    /// The event is static and would hold on to this component without the matching removal in
    /// OnDisable.
    /// </summary>
    protected override void OnEnable() => CharacterIA.OnAllyDeath += HandleAllyDeath;

    protected override void OnDisable() => CharacterIA.OnAllyDeath -= HandleAllyDeath;
}
