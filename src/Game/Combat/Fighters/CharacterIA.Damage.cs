/*
 * Turns an attack into lost health, and handles healing. Damage weighs the attacker's stats
 * against this fighter's, rolls for a critical and passes one whole number to TakeDamage, which
 * can also be called directly to skip shields and defence. TakeDamage updates the statistics, the
 * health and the energy, starts the hit effects and then tells the listeners of OnTakeDamage. Dead
 * fighters neither lose nor regain health here.
 */
namespace Vrel.Combat;

public sealed partial class CharacterIA
{
    private Node fx_hit = null!;
    private CharacterIA_HitEffects m_hitEffects = null!;

    /// <summary>
    /// The damage is passed uncapped: a hit of 50 on a fighter with 30 health reports 30 and 50.
    /// </summary>
    public delegate void TakeDamageAction(CharacterIA character, int previousHealth, int damageTaken);

    public event TakeDamageAction? OnTakeDamage;

    /// <summary>Asking uses up a block. To only look, use <see cref="HasCondition"/>.</summary>
    public bool HasShield => CharacterHasShield();

    /// <summary>Takes a hit, which shields, defence, elements and luck all have a say in.</summary>
    public void Damage(
        CharacterIA attacker,
        int baseDamage,
        float additionalDamageOnMaxHealth,
        bool ignoreArmor,
        bool ignoreMagicResist)
    {
        // The shield is asked last because asking spends a block, and a hit from or on a dead
        // fighter must not cost one.
        if (IsDead || attacker.IsDead || CharacterHasShield())
        {
            return;
        }

        // Each damage type heeds only its own ignore flag, and anything that is not Physical is
        // met by magic resistance.
        var (defence, ignored) = attacker.stats.damageType == DamageType.Physical
            ? (CombatArmor, ignoreArmor)
            : (CombatMagicRes, ignoreMagicResist);
        if (ignored)
        {
            // Ignoring defence caps it at the attacker's damage. With 100 damage, a defence of 250
            // counts as 100 and the hit equals baseDamage, while a defence of 50 stays 50 and the
            // hit is double.
            defence = Math.Min(defence, attacker.CombatDamage);
        }

        // Conditions can take either stat to zero or below, and a hit must neither be endless nor heal.
        var hit = (float)Math.Max(attacker.CombatDamage, 0) / Math.Max(defence, 1) * baseDamage;
        var isCritical = Rng.Value <= attacker.stats.criticalChance;
        // Only the extra part: a hit of 100 with a multiplier of 1.5 gives 50. The element bonus
        // is likewise taken from the bare hit, so the two add up and do not compound.
        var criticalBonus = isCritical ? hit * (attacker.stats.criticalDamageMultiplier - 1) : 0;
        // A share of the victim's own maximum health, which neither defence nor a critical
        // changes.
        float healthShare = (int)(myHealth.MaxHealth * additionalDamageOnMaxHealth);
        var damage = Math.Max((int)(hit + ElementBonus(attacker.stats, hit) + criticalBonus + healthShare), 0);

        // Credits only health that was there to lose, so 80 damage against 50 health counts as 50.
        // It has to be read before TakeDamage lowers it.
        attacker.CombatStatistics.damageDealt += Math.Min(damage, CurrentHealth);
        TakeDamage(damage, isCritical);
    }

    /// <summary>Loses health outright.</summary>
    public void TakeDamage(int damage, bool isCritical)
    {
        if (IsDead)
        {
            return;
        }

        var previousHealth = CurrentHealth;
        CombatStatistics.attacksReceived++;
        CombatStatistics.damageReceived += Math.Min(damage, previousHealth);
        myHealth.TakeDamage(damage, isCritical);
        myEnergy.AddEnergy(stats.dmgReceivedEnergy);
        fx_hit.Active = true;
        m_hitEffects.HitSkeletonEffect();
        OnTakeDamage?.Invoke(this, previousHealth, damage);
    }

    public void Heal(int healingAmount)
    {
        if (IsDead)
        {
            return;
        }

        if (HasCondition(ConditionUtils.BlockHealCondition))
        {
            popupsHandler.ShowConditionTextUI(ConditionUtils.Heal_Blocked, Color.White);
            return;
        }

        // The amount is the fraction that still gets through, rounded down: 0.5 of 25 heals 12.
        myHealth.Heal(GetCharacterConditionByName(ConditionUtils.ReduceHealCondition) is { } reduction
            ? (int)MathF.Floor(reduction.effectData.effectAmount * healingAmount)
            : healingAmount);
        CombatStatistics.healingReceived += healingAmount;
    }

    /// <summary>Blocks one hit, if there is a shield to do it.</summary>
    public bool CharacterHasShield()
    {
        var shield = GetCharacterConditionByName(ConditionUtils.ShieldCondition) as ShieldCondition;
        shield?.BlockAttack();
        return shield is not null;
    }

    private float ElementBonus(Character_data attacker, float hit)
    {
        // A fighter strong in both elements gets both bonuses, and one strong in neither gets 0,
        // not a penalty.
        var bonus = ElementalTriforce.IsStrongAgainst(attacker.basicElement, stats.basicElement)
            ? hit * ElementalTriforce.BASIC_ELEMENT_STRENGTH_MULTIPLIER
            : 0;
        return ElementalTriforce.IsStrongAgainst(attacker.factionElement, stats.factionElement)
            ? hit * ElementalTriforce.FACTION_ELEMENT_STRENGTH_MULTIPLIER + bonus
            : bonus;
    }
}
