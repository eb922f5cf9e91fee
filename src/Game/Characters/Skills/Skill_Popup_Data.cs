namespace Vrel.Characters;

/// <summary>What the skill popup shows of a skill, be it active or passive.</summary>
/// <param name="index">The slot, which selects the row of costs.</param>
public sealed record Skill_Popup_Data(
    string name, string type, int index, Sprite? sprite, SkillTier[] skillLevels, int level);
