namespace Vrel.Combat;

public interface ISkillsDescriptionProvider
{
    /// <summary>The arguments with which the description of a tier is formatted.</summary>
    /// <param name="level">The index of the tier, from 0.</param>
    /// <param name="cooldown">An active skill's cooldown, or a passive skill's period.</param>
    object[] GetSkillDescriptionParameters(SkillTier[] skillTiers, int level, float cooldown);
}
