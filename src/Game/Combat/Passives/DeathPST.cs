namespace Vrel.Combat;

/// <summary>Fires when a watched fighter has fallen and faded away.</summary>
public sealed class DeathPST : PassiveSkillTrigger
{
    public override void SetPassiveSkill(PassiveSkill passiveSkill, CharacterIA character)
    {
        base.SetPassiveSkill(passiveSkill, character);
        Array.ForEach(triggerTargets, watched => watched.OnDeath += Fire);
    }

    public override void Release() => Array.ForEach(triggerTargets, watched => watched.OnDeath -= Fire);
}
