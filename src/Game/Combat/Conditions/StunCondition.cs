namespace Vrel.Combat;

/// <summary>Stops cooldowns and new swings. A swing that has begun still lands.</summary>
public sealed class StunCondition : StandardCondition
{
    public override void ApplyCondition(
        CharacterIA affectedCharacter, Effect_data effectData, CharacterIA? applierCharacter)
    {
        affectedCharacter.Animator.SetTrigger(FighterAnimator.StunTrigger);
        base.ApplyCondition(affectedCharacter, effectData, applierCharacter);
    }
}
