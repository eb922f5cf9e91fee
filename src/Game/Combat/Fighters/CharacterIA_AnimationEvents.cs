/*
 * Listens to the fighter's animator while enabled and passes the hit event to
 * CharacterIA.DoAttack, which resolves the swing; events with other names are ignored.
 */
namespace Vrel.Combat;

/// <summary>Tells a fighter when its animation reaches the hit.</summary>
public sealed class CharacterIA_AnimationEvents(CharacterIA character) : Component
{
    public void DoAttack() => character.DoAttack();

    protected override void OnEnable() => character.Animator.EventReached += HandleEvent;

    protected override void OnDisable() => character.Animator.EventReached -= HandleEvent;

    private void HandleEvent(string name)
    {
        if (name == FighterAnimator.HitEvent)
        {
            DoAttack();
        }
    }
}
