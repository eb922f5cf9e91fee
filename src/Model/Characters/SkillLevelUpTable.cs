namespace Vrel.Model;

public class SkillLevelUpTable
{
    /// <summary>One row for each skill slot: the active skills, then the passive ones.</summary>
    public SkillLevelUpCosts[] skillTables = [];
}
