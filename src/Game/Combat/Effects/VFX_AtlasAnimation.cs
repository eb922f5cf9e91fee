namespace Vrel.Combat;

/// <summary>Plays the frames of any atlas once, in name order, and hides itself.</summary>
public sealed class VFX_AtlasAnimation : Component
{
    public float fps = 24;

    private Sprite[] frames = [];
    private int frameIndex;
    private Image rendererMy = null!;
    private Routine? repeat;

    public static Node Build()
    {
        var animation = new VFX_AtlasAnimation();
        return Picture(out animation.rendererMy).Sorted(BattleLayers.SkillEffects).With(animation).Hidden();
    }

    /// <summary>Takes the place of whatever is still playing.</summary>
    public void SetAndRun(SpriteAtlas vfx, Vector2 position, float rotation, Vector2 scale)
    {
        repeat?.Stop();
        Node.Active = true;
        Log.Info($"VFX_Animation - SetAndRun {vfx.Address} - {vfx.Sprites.Count} frames");
        frames = [.. vfx.Sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];
        frameIndex = 0;
        (Node.Position, Node.Rotation, Node.Scale) = (position, rotation, scale);
        NextFrame();
        repeat = Repeat(1 / fps, 1 / fps, NextFrame);
    }

    private void NextFrame()
    {
        if (frameIndex >= frames.Length)
        {
            Node.Active = false;
            return;
        }

        rendererMy.Sprite = frames[frameIndex++];
        Node.Size = rendererMy.Sprite.Size;
    }
}
