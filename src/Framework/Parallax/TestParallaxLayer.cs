/*
 * Runs the ordinary parallax layer with log lines around its steps and a wrap distance of its own.
 * SetLayer in the base class calls the Initialize override, which works out rWidth before the base
 * places the containers, and the base then reads it through WrapWidth for both placing and jumping
 * back.
 */
namespace Helmbright.Game.LayeredParallax;

/// <summary>A layer for trying layouts out: it logs what it does, and allows for a screen's unsafe margins.</summary>
public sealed class TestParallaxLayer(Sprite[]? sprites = null, Vector2 speed = default) : ParallaxLayer(sprites, speed)
{
    /// <summary>
    /// Taken from the stage once, at construction. A later change counts from the next Initialize.
    /// </summary>
    public float safeAreaWidth = Stage.Width;

    /// <summary>
    /// SetLayer does not reset this, so the first move is logged once for each object and not for
    /// each restart.
    /// </summary>
    private bool firstMove = true;
    private float rWidth;

    protected override float WrapWidth => rWidth;

    public override void SetLayer(Sprite[]? sprites, Vector2 speed, int sortInLayer)
    {
        Log.Info("TestParallaxLayer - SetLayer init");
        base.SetLayer(sprites, speed, sortInLayer);
        Log.Info("TestParallaxLayer - SetLayer end");
    }

    protected override void Initialize()
    {
        Log.Info($"TestParallaxLayer - Initialize Init - Origin {Node.LocalPosition}");
        if (Sprites.Length == 0)
        {
            return;
        }

        // Must precede base.Initialize, which puts the second container at WrapWidth. With a stage
        // of 1000, a safe width of 900 and a node of 900, the result is 100 + 900 = 1000.
        rWidth = Stage.Width - safeAreaWidth + Node.Rect.Width;
        Log.Info($"Screen width {Stage.Width}, safe area width {safeAreaWidth}, rectangle width {Node.Rect.Width}");
        base.Initialize();
        Log.Info($"TestParallaxLayer - Initialize End - ParenRect {rWidth}");
    }

    protected override void MoveLayer()
    {
        if (firstMove)
        {
            firstMove = false;
            Log.Info("MOVED");
        }

        base.MoveLayer();
    }

    protected override void InitializeSpriteContainers()
    {
        base.InitializeSpriteContainers();
        foreach (var (index, image) in ImageContainers.Index())
        {
            Log.Info($"Container {index}: position [{image.Node.LocalPosition}]");
        }
    }
}
