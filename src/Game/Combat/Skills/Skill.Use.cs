namespace Vrel.Combat;

public partial class Skill
{
    /// <summary>The targets of every effect in turn, so a fighter may appear more than once.</summary>
    public CharacterIA?[] GetTargets(CharacterIA attacker) => SkillEffect.TargetsOf(SkillEffects, attacker);

    public bool MissesFor(CharacterIA attacker) => affectedByBlind && attacker.IsBlind;

    /// <summary>What happens at the hit of a swing.</summary>
    public void UseSkill(CharacterIA attacker)
    {
        if (timedSkill)
        {
            ResetCooldown();
        }

        if (MissesFor(attacker))
        {
            attacker.PopupsHandler.ShowConditionTextUI(ConditionUtils.MISSED_TEXT, ConditionUtils.MISSED_COLOR);
            return;
        }

        Skills_VFXController.Instance?.RunSkillVFX(this, attacker, GetTargets(attacker));

        // Every target is chosen first, so that a stun meant for the victim of a hit does not pass to the next in line.
        var effects = SkillEffects;
        var targets = Array.ConvertAll(
            effects, effect => CombatManager.Instance.GetTargetsForAttackersSkillEffect(attacker, effect));
        foreach (var (effect, chosen) in effects.Zip(targets))
        {
            if (effect.RollChance())
            {
                Array.ForEach(chosen, target => effect.ResolveEffect(attacker, target));
            }
        }
    }
}
