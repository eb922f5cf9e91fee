namespace Vrel.Combat;

/// <summary>The slot in which a skill's effect plays on a fighter. Its frames go by name, and never flip.</summary>
public sealed class VFX_AtlasAnimation : FrameAnimation
{
    public static Node Build()
    {
        var animation = new VFX_AtlasAnimation();
        return Picture(out animation.rendererMy).Sorted(BattleLayers.SkillEffects).With(animation).Hidden();
    }

    /// <summary>The frame that an effect begins with.</summary>
    public static Sprite? FirstFrameOf(SpriteAtlas atlas) => atlas.Sprites.MinBy(sprite => sprite.Name, StringComparer.Ordinal);

    protected override Sprite[] FramesOf(SpriteAtlas atlas)
    {
        Log.Info($"VFX_Animation - SetAndRun {atlas.Address} - {atlas.Sprites.Count} frames");
        return [.. atlas.Sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];
    }
}
