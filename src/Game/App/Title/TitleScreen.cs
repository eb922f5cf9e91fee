namespace Vrel.App;

/// <summary>What the player sees while the game starts.</summary>
public static class TitleScreen
{
    private static readonly TextStyle LogoStyle = new(300, Heavy: true, Outline: 20, Palette.Ink);

    public static Node Build() => Group("Title",
        Kit.Backdrop("scenes/loading"),
        Kit.Sparkles(perSecond: 4).Sized(1100, 420).At(Anchor.Top, 0, 20),
        Logo().At(Anchor.Top, 0, 20).With(new Sway { Shift = new(0, 6), Period = 3.2f }),
        Kit.Ribbon(Kit.Heading(("Loading", "tagline"))).Wide(860).At(Anchor.Top, 0, 345),
        LoadingBar.Build().At(Anchor.Bottom, 0, 44),
        BuildVersion.Build().At(Anchor.BottomRight, 28, 18));

    // The same word three times over, each a little higher, makes it look cast in brass.
    private static Node Logo() => Group("Logo",
        Text(out _, LogoStyle, Palette.Ink, "Vrel").Moved(0, -22),
        Text(out _, LogoStyle, Palette.Brass * Palette.Brass, "Vrel").Moved(0, -12),
        Text(out _, LogoStyle with { Outline = 0 }, Palette.Energy, "Vrel"),
        Kit.Icon("icons/energy", 210).Moved(400, 30).Rotated(-8).With(new Sway { Swell = 0.05f }),
        Kit.Icon("icons/battery", 190).Moved(-410, -10).Rotated(24)).Sized(1000, 340);
}
