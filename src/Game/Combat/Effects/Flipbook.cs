namespace Vrel.Combat;

/// <summary>Plays an effect's frames from the first whenever it is shown, in game time.</summary>
public sealed class Flipbook(IReadOnlyList<Sprite> frames, bool loops) : Component
{
    /// <summary>How far above a fighter's feet the middle of an effect belongs.</summary>
    public static readonly Vector2 AboveFeet = new(0, 120);

    private const float FramesPerSecond = 24;

    private Image image = null!;
    private float time;

    public static Node Looping(string atlas) => Build(atlas, loops: true);

    /// <summary>It hides itself after its last frame.</summary>
    public static Node Once(string atlas) => Build(atlas, loops: false);

    protected override void OnEnable() => Show(0);

    protected override void OnUpdate() => Show(time + Time.Delta);

    private static Node Build(string atlas, bool loops)
    {
        var frames = Assets.SpritesIn(atlas);
        var book = new Flipbook(frames, loops);
        return Picture(out book.image, frames[0].Address).Named(atlas).Moved(AboveFeet.X, AboveFeet.Y).With(book);
    }

    private void Show(float seconds)
    {
        time = seconds;
        var frame = (int)(time * FramesPerSecond);
        if (loops || frame < frames.Count)
        {
            image.Sprite = frames[frame % frames.Count];
            image.Upcoming = loops || frame + 1 < frames.Count ? frames[(frame + 1) % frames.Count] : null;
        }
        else
        {
            Node.Active = false;
        }
    }
}
