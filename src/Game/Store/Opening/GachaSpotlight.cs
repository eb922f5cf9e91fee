/*
 * Builds a light that waits hidden on the stage until a chest's contents are shown. Show colours
 * it by the rarest hero, flashes white, and with a hero in person also sets the headline, loads
 * the figure and lets it cheer; Hide puts it away before the next chest. StoreGachaView decides
 * whether there is room, by the number of fragments.
 */
namespace Vrel.Store;

/// <summary>What takes the opened chest's place: the light of its rarest hero, and the hero if there is room.</summary>
public sealed class GachaSpotlight : Component
{
    private const float CheerAfterSeconds = 0.3f;

    [Inject] private readonly ILocalizationService localizationService = null!;
    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;

    private Image rays = null!;
    private Image glow = null!;
    private Node star = null!;
    private FigureStand stand = null!;
    private Label headline = null!;
    private Node flash = null!;

    /// <param name="floor">Where the hero's feet are, up from the lower edge.</param>
    public static Node Build(out GachaSpotlight spotlight, float floor) => Group<GachaSpotlight>("Spotlight", view =>
    [
        Shade(Palette.Ink).Faded(0.4f),
        Kit.Rays(Palette.White, 1700).Ref(out view.rays).Faded(0.6f),
        Kit.Icon(out view.glow, 1100, "kit/glow").Faded(0.6f).With(new Sway { Swell = 0.06f }),
        Group("Star",
            Point("Hero", FigureStand.Build(out view.stand, 660, alwaysLit: true)).Pinned(Anchor.Bottom, up: floor)
                .With(new Entrance { FromScale = 0.4f }),
            Kit.Sparkles(12).Sized(700, 700),
            Kit.Display(out view.headline).Named("Headline").AtMost(1200).At(Anchor.Top, 0, 60)
                .With(new Entrance { FromScale = 2.4f, Delay = CheerAfterSeconds })).Ref(out view.star),
        Shade(Palette.White).Ref(out view.flash),
    ]).Ref(out spotlight).Hidden();

    /// <param name="rarest">None for a chest of currencies alone.</param>
    public void Show(Character_data? rarest, bool inPerson)
    {
        // Without a hero this is VeryCommon, which ColorOf maps to Palette.Light.
        rays.Color = glow.Color = RarityLight.ColorOf(rarest?.rarity ?? CharacterRarity.VeryCommon);
        headline.Color = Color.Lerp(rays.Color, Palette.White, 0.55f);
        // With many fragments the hero still lends the colour, but the figure, sparkles and
        // headline stay hidden.
        star.Active = inPerson && rarest is not null;
        Node.Active = true;
        flash.Faded(0.9f).FadeTo(0, 0.35f).InRealTime();
        if (inPerson && rarest is not null)
        {
            headline.Text = localizationService.Item(StoreTexts.Group, $"found_{rarest.rarity}", "");
            // The key ends in the enum member's name, as in found_Epic, so renaming a member means
            // renaming its text.
            stand.Show(rarest, characterResolver).Forget();
            // The figure's loading isn't awaited; the cheer goes by the clock, starting as the
            // headline makes its entrance.
            After(CheerAfterSeconds, stand.Cheer);
        }
    }

    public void Hide() => Node.Active = false;
}
