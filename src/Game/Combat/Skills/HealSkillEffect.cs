namespace Vrel.Combat;

public class HealSkillEffect : SkillEffect
{
    public int baseHealing;

    /// <summary>The share of the healer's health stat that is added to <see cref="baseHealing"/>.</summary>
    public float healingStatMultiplier;

    internal override bool IsFriendly => true;

    public override void ResolveEffect(CharacterIA attacker, CharacterIA? target)
    {
        if (target is null || target.IsDead)
        {
            return;
        }

        var amount = baseHealing + (int)(healingStatMultiplier * attacker.CombatHealth);
        attacker.CombatStatistics.healingDealt += amount;
        target.Heal(amount);
    }
}
