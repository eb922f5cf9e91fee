/*
 * Hooks Fire to CombatManager's static start event, which keeps this trigger alive until Release
 * takes the handler off again.
 */
namespace Vrel.Combat;

/// <summary>Fires when the battle starts.</summary>
public sealed class CombatStartPST : PassiveSkillTrigger
{
    public override void SetPassiveSkill(PassiveSkill passiveSkill, CharacterIA character)
    {
        base.SetPassiveSkill(passiveSkill, character);
        CombatManager.OnCombatStart += Fire;
    }

    public override void Release() => CombatManager.OnCombatStart -= Fire;
}
