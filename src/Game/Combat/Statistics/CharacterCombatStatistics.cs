namespace Vrel.Combat;

/// <summary>What one fighter did and suffered in a battle. Damage beyond the victim's health is not counted.</summary>
public sealed class CharacterCombatStatistics
{
    public int attacksDealt;
    public int attacksReceived;
    public int damageDealt;
    public int damageReceived;
    public int healingDealt;
    public int healingReceived;

    public int MVPValue => damageDealt + damageReceived + healingDealt;

    /// <summary>A new record, made field by field from this one and another.</summary>
    public CharacterCombatStatistics CombinedWith(CharacterCombatStatistics other, Func<int, int, int> combine) => new()
    {
        attacksDealt = combine(attacksDealt, other.attacksDealt),
        attacksReceived = combine(attacksReceived, other.attacksReceived),
        damageDealt = combine(damageDealt, other.damageDealt),
        damageReceived = combine(damageReceived, other.damageReceived),
        healingDealt = combine(healingDealt, other.healingDealt),
        healingReceived = combine(healingReceived, other.healingReceived),
    };
}
