/*
 * Builds the skill button's node tree and fills the fields that the rest of the class drives. The
 * glow, the card with the portrait, the two bars and the ready tag are siblings, so each can be
 * placed or switched by itself.
 */
namespace Vrel.Combat;

public sealed partial class SpecialSkill
{
    /// <summary>
    /// The card is a square of this side; the button is 212 high, which leaves room below for the
    /// bars.
    /// </summary>
    private const float Side = 176;

    /// <summary>
    /// Initialize writes to the images and bars assigned here, so a button has to be built before
    /// it is initialized.
    /// </summary>
    public static Node Build() => Group<SpecialSkill>("SpecialSkill", button =>
    [
        Point("Glow", Kit.Icon("kit/glow", 380).Tinted(Palette.Energy), Kit.Rays(Palette.Light, 360))
            .Moved(0, 50).Ref(out button.idleSpecialFX),
        Group("Card",
            Kit.Icon(out button.background, Side).Containing(
                Group("Window",
                    Picture(out button.portrait).Fill(),
                    Shade(Palette.Ink.WithAlpha(0.3f)).Ref(out button.panel_NoSkill))
                    .Fill(Side * 0.12f).Masked(),
                Picture(out button.frame).Fill(),
                Kit.Icon(out button.element, 46).At(Anchor.TopLeft),
                Kit.Icon("icons/skull", 80).Hidden().Ref(out button.fallenMark)))
            .Sized(Side).At(Anchor.Top, 0, 16),
        Column(-1,
            HealthBar.Build(out button.healthBar).Sized(144, 22),
            EnergyBar.Build(out button.energyBar).Sized(144, 18))
            .At(Anchor.Bottom),
        Row(0, Kit.Tag(("Battle", "ready"))).Named("Ready").Sized(152, 54).Padded(12, 0, 12, 10).On("kit/button-brass")
            .At(Anchor.Bottom, 0, 34).With(new Sway { Swell = 0.05f, Period = 0.7f }).Ref(out button.specialFX),
    ]).Sized(Side, 212).Pressable();
}
