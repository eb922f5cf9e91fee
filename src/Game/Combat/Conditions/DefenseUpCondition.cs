/*
 * Adds one amount to both armor and magicRes, so neither rises alone.
 */
namespace Vrel.Combat;

public sealed class DefenseUpCondition : ModifierCondition
{
    public override void ResolveApplyEffect()
    {
        character.combatStatsModifiers.armor += Amount;
        character.combatStatsModifiers.magicRes += Amount;
    }
}
