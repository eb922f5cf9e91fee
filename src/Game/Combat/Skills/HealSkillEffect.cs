namespace Vrel.Combat;

public class HealSkillEffect : SkillEffect
{
    public int baseHealing;

    /// <summary>The share of the healer's health stat that is added to <see cref="baseHealing"/>.</summary>
    public float healingStatMultiplier;
}
