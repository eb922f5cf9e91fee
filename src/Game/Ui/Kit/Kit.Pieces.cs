namespace Vrel.Ui;

public static partial class Kit
{
    public static Node Icon(string address, float size) => Icon(out _, size, address);

    public static Node Icon(out Image image, float size, string? address = null) =>
        Picture(out image, address).Sized(size);

    /// <summary>An icon and an amount, side by side.</summary>
    public static Node Amount(out Label amount, string? icon = null) =>
        Row(8, Icon(out _, 44, icon), Number(out amount));

    /// <summary>A bar, 400 x 36 until it is sized, shown by its image's fill.</summary>
    public static Node Bar(out Image fill, Color color, params Node[] over) =>
        Group("Bar", [Picture(out fill, "kit/bar-fill").Fill(3).Tinted(color), .. over])
            .Sized(400, 36).On("kit/bar-track");

    /// <summary>A bar shown by a slider's value.</summary>
    public static Node Gauge(out Slider slider, Color color, params Node[] over) =>
        Bar(out var fill, color, over).With(slider = new Slider { FillImage = fill });

    /// <summary>A hero's picture in a frame. The frame and the back show the rarity.</summary>
    public static Node Portrait(out Image face, out Image frame, out Image back, float size) => Group("Portrait",
        Picture(out back, "kit/back-common").Fill(),
        Group("Window", Picture(out face).Fill()).Fill(size * 0.12f).Masked(),
        Picture(out frame, "kit/frame-common").Fill()).Sized(size);

    /// <summary>How far a hero card's ornaments stand out of its rectangle, on every side.</summary>
    public const float CardOutset = 12;

    /// <summary>
    /// The ground of a hero card, filling its parent; its image takes the rarity's card. A card is drawn whole rather
    /// than sliced, so that its ornaments can stand along its edges and out of them, where the icons and bars laid on
    /// it leave the outline in sight. It suits a card of the roster's proportions.
    /// </summary>
    public static Node HeroCard(out Image card) =>
        Picture(out card, "kit/card-common").Fill(-CardOutset).Set<Image>(image => image.Mode = ImageMode.Stretch);

    /// <summary>A level's number on its blue shield.</summary>
    public static Node LevelShield(out Label level) =>
        Picture("kit/level-shield").Containing(Number(out level).AtMost(52).Moved(0, 5));

    /// <summary>A line to type in, 600 x 84 until it is sized.</summary>
    public static Node Input(string name, out InputField field, Words hint, int maxLength = 64)
    {
        var line = Group("Line",
            Body(hint).Tinted(Palette.Muted).Faded(0.7f).Fill().Aligned(Anchor.Left).Ref(out var placeholder),
            Text(out var label, BodyStyle, Palette.White).Plain().Fill().Aligned(Anchor.Left),
            Shade(Palette.Brass).Sized(3, 40).At(Anchor.Left).Ref(out var caret));
        field = new InputField(label, placeholder, caret) { MaxLength = maxLength };
        return Group(name, line.Fill(28, 8, 28, 8)).Sized(600, 84).On("kit/input-field").With(field);
    }

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Node Rays(Color color, float size) =>
        Icon("kit/rays", size).Tinted(color).With(new Sway { DegreesPerSecond = -12 });

    /// <summary>Twinkles within its parent for as long as it is shown.</summary>
    public static Node Sparkles(float perSecond = 6) => Group("Sparkles").With(new Particles
    {
        Sprite = Assets.Sprite("kit/sparkle"),
        Rate = perSecond,
        Size = (20, 48),
        Speed = (5, 30),
        Life = (0.7f, 1.4f),
        Colors = [Palette.White, Palette.Light],
    });

    /// <summary>Bursts each time it is shown.</summary>
    public static Node Confetti() => Point("Confetti").With(new Particles
    {
        Sprite = Assets.Sprite("kit/rounded"),
        Burst = 70,
        Size = (14, 26),
        Speed = (600, 1700),
        Direction = (15, 165),
        Spin = (-400, 400),
        Gravity = new(0, -900),
        Drag = 1.8f,
        Life = (1.6f, 2.6f),
        Colors = Palette.Confetti,
    });
}
