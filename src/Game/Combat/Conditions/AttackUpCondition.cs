/*
 * Adds the effect's amount to the damage modifier of its fighter.
 */
namespace Vrel.Combat;

public sealed class AttackUpCondition : ModifierCondition
{
    public override void ResolveApplyEffect() => character.combatStatsModifiers.damage += Amount;
}
