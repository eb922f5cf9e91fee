/*
 * Subtracts the effect's amount from the damage modifier of its fighter.
 */
namespace Vrel.Combat;

public sealed class AttackDownCondition : ModifierCondition
{
    public override void ResolveApplyEffect() => character.combatStatsModifiers.damage -= Amount;
}
