using Vrel.App;
using Vrel.Characters;
using Vrel.Combat;

namespace Vrel.Workbench;

/// <summary>A hero or an enemy as the game reads it, and its file.</summary>
internal sealed record CastMember(Subject File, Character_data Data)
{
    public string Figure => FigureArt.NameOf(Data.id);

    /// <summary>The active skills and then the passive ones, in the terms that they share.</summary>
    public IEnumerable<AnySkill> Skills =>
    [
        .. Data.skills.Select(skill => new AnySkill(skill.id, "Skills", skill.iconName, skill.skillLevels)),
        .. Data.passiveSkills.Select(
            skill => new AnySkill(skill.id, "PassiveSkills", skill.iconName, skill.skillLevels)),
    ];

    public static CastMember Of((Subject File, Character_data Data) read) => new(read.File, read.Data);

    /// <param name="NameGroup">The text group that holds its name.</param>
    public sealed record AnySkill(string Id, string NameGroup, string Icon, SkillTier[] Tiers)
    {
        public IEnumerable<SkillEffect> Effects => Tiers.SelectMany(tier => tier.Effects());
    }
}
