namespace Vrel.Combat;

/// <summary>Fires when a hit takes a watched fighter from above a share of its health to that share or less.</summary>
public sealed class HealthBelowPST : PassiveSkillTrigger
{
    public override void SetPassiveSkill(PassiveSkill passiveSkill, CharacterIA character)
    {
        base.SetPassiveSkill(passiveSkill, character);
        Array.ForEach(triggerTargets, watched => watched.OnTakeDamage += CheckHealthBelow);
    }

    public override void Release() =>
        Array.ForEach(triggerTargets, watched => watched.OnTakeDamage -= CheckHealthBelow);

    public void CheckHealthBelow(CharacterIA target, int previousHealth, int damageTaken)
    {
        var threshold = passiveSkill.amount * target.Health.MaxHealth;
        if (threshold < previousHealth && threshold >= target.CurrentHealth)
        {
            Fire();
        }
    }
}
