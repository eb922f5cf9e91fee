/*
 * Puts a condition on the target, or on the user when the effect aims at SELF. Nothing happens to
 * a missing or dead fighter, or without an effect id.
 */
namespace Vrel.Combat;

public class ApplyConditionSkillEffect : SkillEffect
{
    public Effect_data? effectData;
    public bool overrideParams;
    public EffectDataParams? effectDataParams;

    internal override bool IsFriendly => effectData?.type == EffectType.POSITIVE;

    public override void ResolveEffect(CharacterIA attacker, CharacterIA? target)
    {
        var affected = this.target == EffectTarget.SELF ? attacker : target;
        if (affected is null || affected.IsDead || string.IsNullOrEmpty(effectData?.effectId))
        {
            return;
        }

        // Tenacity is the chance to resist: at 0.3, rolls up to 0.3 stop a negative condition,
        // while a positive one ignores the roll.
        var resists = Rng.Value <= affected.stats.tenacity;
        if (resists && effectData.type == EffectType.NEGATIVE)
        {
            return;
        }

        var condition = StandardCondition.Create(effectData.effectId);
        condition.ApplyCondition(affected, effectData, attacker);
        condition.ResetCooldown();
    }
}
