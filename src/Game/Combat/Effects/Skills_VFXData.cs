/*
 * Turns the basic and special swing of each fighter style into an effects record, looked up by
 * skill id.
 */
namespace Vrel.Combat;

/// <summary>The effects of every skill.</summary>
public sealed record Skills_VFXData(SkillVFX[] SkillVFXList)
{
    public static Skills_VFXData Load() => new(
        [.. FighterStyle.All.Values.SelectMany(style => new[] { style.Basic, style.Special }).Select(EffectsOf)]);

    /// <summary>
    /// Gives the first match, or null for a skill without a record.
    /// </summary>
    public SkillVFX? Find(Skill skill) => Array.Find(SkillVFXList, effects => effects.skill.id == skill.id);

    /// <summary>
    /// The skill made here carries just the id, which is all that Find compares. The ally record
    /// keeps the default scale, whatever swing.Scale holds.
    /// </summary>
    private static SkillVFX EffectsOf(SwingStyle swing)
    {
        var skill = new Skill { id = swing.Skill };
        return new()
        {
            skill = skill,
            targetVFX = Atlas(swing.Target),
            targetScale = new(swing.Scale ?? 1),
            selfVFX = Atlas(swing.Self),
            onAllies = swing.Ally is null ? null : new() { skill = skill, targetVFX = Atlas(swing.Ally) },
        };
    }

    private static AssetReference<SpriteAtlas>? Atlas(string? name) =>
        name is null ? null : Assets.AtlasReference($"effects/{name}");
}
