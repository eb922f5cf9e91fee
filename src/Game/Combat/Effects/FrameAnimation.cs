namespace Vrel.Combat;

/// <summary>Plays the frames of any atlas once, in game time, and hides itself.</summary>
public abstract class FrameAnimation : Component
{
    public float fps = 24;

    protected Image? rendererMy;
    protected bool flip;

    private Sprite[] frames = [];
    private int frameIndex;
    private Routine? repeat;

    public SpriteAtlas? spriteAtlas { get; private set; }

    /// <summary>Takes the place of whatever is still playing.</summary>
    public void SetAndRun(SpriteAtlas vfx, Vector2 position, float rotation, Vector2 scale, bool flip)
    {
        repeat?.Stop();
        Node.Active = true;
        (spriteAtlas, frameIndex, this.flip) = (vfx, 0, flip);
        frames = FramesOf(vfx);
        (Node.Position, Node.Rotation, Node.Scale) = (position, rotation, scale);
        repeat = Repeat(1 / fps, 1 / fps, NextFrame);
        NextFrame();
    }

    /// <summary>In the order in which they are played.</summary>
    protected abstract Sprite[] FramesOf(SpriteAtlas atlas);

    protected virtual void Show(Image renderer, Sprite frame)
    {
        renderer.Sprite = frame;
        renderer.Node.Size = frame.Size;
    }

    private void NextFrame()
    {
        if (rendererMy is null)
        {
            Log.Info("VFX_Animation - frames or renderer null");
        }
        else if (frameIndex >= frames.Length)
        {
            Node.Active = false;
        }
        else
        {
            Show(rendererMy, frames[frameIndex++]);
            rendererMy.Upcoming = frameIndex < frames.Length ? frames[frameIndex] : null;
        }
    }
}
