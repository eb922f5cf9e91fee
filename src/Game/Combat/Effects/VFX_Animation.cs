namespace Vrel.Combat;

/// <summary>An effect whose frames play as its atlas lists them, and can be mirrored.</summary>
public sealed class VFX_Animation : FrameAnimation
{
    private const int SortingOrder = 100;

    /// <summary>The frame on show.</summary>
    public Sprite? demo { get; private set; }

    public static Node Build()
    {
        var animation = new VFX_Animation();
        return Point("Effect", Picture(out animation.rendererMy)).Sorted(SortingOrder).With(animation).Hidden();
    }

    protected override Sprite[] FramesOf(SpriteAtlas atlas) => [.. atlas.Sprites];

    protected override void Show(Image renderer, Sprite frame)
    {
        base.Show(renderer, demo = frame);
        renderer.Node.Scale = new(flip ? -1 : 1, 1);
    }
}
