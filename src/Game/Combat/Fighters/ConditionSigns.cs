namespace Vrel.Combat;

/// <summary>Shows a stun and a shield on the fighter's body for as long as they last.</summary>
public sealed class ConditionSigns : Component
{
    // A stun that was refused still makes its victim reel for a moment.
    private const float ShortestReel = 0.4f;

    internal Node stars = null!;
    internal Node bubble = null!;

    private CharacterIA fighter = null!;

    protected override void OnCreate() => fighter = Node.Require<CharacterIA>();

    protected override void OnUpdate()
    {
        var showing = !fighter.IsDead && !CombatManager.CombatFinished;
        stars.Active = showing && fighter.IsDisabled;
        bubble.Active = showing && fighter.HasCondition(ConditionUtils.ShieldCondition);
        if (!stars.Active && fighter.Animator is { State.Name: FighterAnimator.StunState, StateTime: > ShortestReel })
        {
            fighter.StartRandomIdle();
        }
    }
}
