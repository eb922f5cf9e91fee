/*
 * Adds the effect's amount to CombatSpeed, on the fighter itself.
 */
namespace Vrel.Combat;

public sealed class SpeedUpCondition : ModifierCondition
{
    public override void ResolveApplyEffect() => character.CombatSpeed += Amount;
}
