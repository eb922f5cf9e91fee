/*
 * Subtracts one amount from both armor and magicRes, so neither drops alone.
 */
namespace Vrel.Combat;

public sealed class DefenseDownCondition : ModifierCondition
{
    public override void ResolveApplyEffect()
    {
        character.combatStatsModifiers.armor -= Amount;
        character.combatStatsModifiers.magicRes -= Amount;
    }
}
