/*
 * Builds the camp's picture: a backdrop and, placed relative to the fire, four heroes, the glow,
 * the flame and its embers. The nodes and places it hands to Camp are what Gather fills and
 * OnUpdate animates.
 */
namespace Vrel.Ui;

public sealed partial class Camp
{
    // The fire's place in the picture, from the middle of its lower edge. The heroes' places are measured from it.
    private static readonly Vector2 Hearth = new(-128, 138);

    /// <summary>
    /// Later siblings lie on top: the far heroes are behind the glow, the near ones in front of it.
    /// The places array has its own order, near before far, because Gather gives the first places
    /// to the first heroes.
    /// </summary>
    public static Node Build() => Group<Camp>("Camp", camp =>
    [
        Kit.Backdrop("scenes/home"),
        Point("Hearth",
            CampHero.Build(out var farLeft, 290, facingLeft: false).Moved(-505, 150),
            CampHero.Build(out var farRight, 280, facingLeft: true).Moved(30, 205),
            Kit.Icon("kit/glow", 520).Tinted(Palette.Sand).Moved(0, 50).Set<Image>(light => light.Additive = true)
                .Ref(out camp.glow),
            CampHero.Build(out var left, 400, facingLeft: false).Moved(-225, 72),
            CampHero.Build(out var right, 410, facingLeft: true).Moved(270, 24),
            Picture("scenes/flame").Do(flame => flame.Pivot = Anchor.Bottom).Ref(out camp.flame),
            Group("Embers").Sized(60, 20).Moved(0, 70).With(Embers()))
            .Pinned(Anchor.Bottom, Hearth.X, Hearth.Y).Do(_ => camp.places = [left, right, farLeft, farRight]),
    ]);

    /// <summary>
    /// Paired values are ranges. The directions span 25 either side of 90, so the sparks fan out
    /// around straight up.
    /// </summary>
    private static Particles Embers() => new()
    {
        Sprite = Assets.Sprite("kit/dot"),
        Rate = 7,
        Size = (5, 11),
        Speed = (60, 150),
        Direction = (65, 115),
        Gravity = new(14, 10),
        Life = (1.2f, 2.4f),
        Colors = [Palette.Light, Palette.Sand, Palette.Energy],
    };
}
