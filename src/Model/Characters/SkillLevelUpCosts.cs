namespace Vrel.Model;

/// <summary>The upgrade prices of one skill slot.</summary>
public class SkillLevelUpCosts
{
    public string skillLabel = "";

    /// <summary>Entry L is what raising the skill from level L to L + 1 needs.</summary>
    public SkillLevelUpRequirements[] levelUpRequirements = [];
}
