namespace Vrel.Combat;

/// <summary>The effects of every skill.</summary>
public sealed record Skills_VFXData(SkillVFX[] SkillVFXList)
{
    public static Skills_VFXData Load() => new(
        [.. FighterStyle.All.Values.SelectMany(style => new[] { style.Basic, style.Special }).Select(EffectsOf)]);

    public SkillVFX? Find(Skill skill) => Array.Find(SkillVFXList, effects => effects.skillId == skill.id);

    private static SkillVFX EffectsOf(SwingStyle swing) => new()
    {
        skillId = swing.Skill,
        targetVFX = Atlas(swing.Target),
        targetPosition = Flipbook.AboveFeet,
        targetScale = new(swing.Scale ?? 1),
        allyVFX = Atlas(swing.Ally),
        selfVFX = Atlas(swing.Self),
        selfPosition = Flipbook.AboveFeet,
    };

    private static AssetReference<SpriteAtlas>? Atlas(string? name) =>
        name is null ? null : Assets.AtlasReference($"effects/{name}");
}
