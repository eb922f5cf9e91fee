namespace Vrel.Combat;

public class DamageSkillEffect : SkillEffect
{
    public int baseDamage;

    /// <summary>The share of the attacker's damage stat that is added to <see cref="baseDamage"/>.</summary>
    public float damageStatMultiplier;

    /// <summary>A share of the target's maximum health, which neither defence nor criticals change.</summary>
    public float additionalDamageOnMaxHealth;

    public bool ignoreArmor;
    public bool ignoreMagicResist;

    public override void ResolveEffect(CharacterIA attacker, CharacterIA? target)
    {
        var amount = baseDamage + (int)(damageStatMultiplier * attacker.stats.Damage);
        target?.Damage(attacker, amount, additionalDamageOnMaxHealth, ignoreArmor, ignoreMagicResist);
    }
}
