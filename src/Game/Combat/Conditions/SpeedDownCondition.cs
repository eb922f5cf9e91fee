/*
 * Subtracts the effect's amount from CombatSpeed, on the fighter itself.
 */
namespace Vrel.Combat;

public sealed class SpeedDownCondition : ModifierCondition
{
    public override void ResolveApplyEffect() => character.CombatSpeed -= Amount;
}
