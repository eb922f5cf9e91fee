/*
 * Flattens a skill tier into the arguments for its description's format. The cooldown comes first,
 * then the numbers of the damage, healing and condition effects, with multipliers and chances as
 * percentages. Because some values are left out, the positions after them shift, so a text must
 * match the data of its tier.
 */
namespace Vrel.Combat;

/// <summary>Lists a tier's numbers in the order of its effects, without sure chances and absent shares.</summary>
public class SkillsDescriptionProvider : ISkillsDescriptionProvider
{
    public object[] GetSkillDescriptionParameters(SkillTier[] skillTiers, int level, float cooldown)
    {
        var tier = skillTiers[level];
        List<object> parameters = [cooldown];

        foreach (var damage in tier.damageEffects)
        {
            parameters.Add(damage.baseDamage);
            parameters.Add(damage.damageStatMultiplier * 100f);
            // With a cooldown of 5, a sure hit of 40 with multiplier 0.5 gives 5, 40, 50; at a
            // chance of 0.25, a 25 follows.
            AddChance(damage);
            if (damage.additionalDamageOnMaxHealth > 0)
                parameters.Add(damage.additionalDamageOnMaxHealth * 100f);
        }

        foreach (var heal in tier.healingEffects)
        {
            parameters.Add(heal.baseHealing);
            parameters.Add(heal.healingStatMultiplier * 100f);
            AddChance(heal);
        }

        foreach (var condition in tier.applyConditionEffects)
        {
            // Missing effect data still adds two zeros, so the later positions hold.
            parameters.Add(condition.effectData?.effectAmount ?? 0f);
            parameters.Add(condition.effectData?.effectTime ?? 0f);
            AddChance(condition);
        }

        return [.. parameters];

        void AddChance(SkillEffect effect)
        {
            if (effect.resolveChance != 1f)
                parameters.Add(effect.resolveChance * 100f);
        }
    }
}
