namespace Vrel.App;

/// <summary>Flips the image on its node through frames, for ever.</summary>
public sealed class Animation_seq(params Sprite[] frames) : Component
{
    public float fps = 24;

    /// <summary>Other images that show the same frames, in step.</summary>
    public Image[] sharedWith = [];

    private Image rendererMy = null!;
    private int frameIndex;

    protected override void OnStart()
    {
        rendererMy = Node.Require<Image>();
        NextFrame();
        Repeat(1 / fps, 1 / fps, NextFrame);
    }

    private void NextFrame()
    {
        foreach (var image in sharedWith.Prepend(rendererMy))
        {
            image.Sprite = frames[frameIndex];
        }

        frameIndex = (frameIndex + 1) % frames.Length;
    }
}
