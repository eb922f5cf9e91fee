/*
 * Builds the row of language buttons, one selector component for each. The private Build fills the
 * fields that the shared logic uses to handle presses and mark the current language.
 */
namespace Vrel.Presentation.Settings;

public abstract partial class LanguageSelector
{
    /// <summary>A button for each language, each named in its own tongue.</summary>
    public static Node BuildAll() => Row(20,
        new EnglishLanguageSelector().Build("English", "icons/flag-en"),
        new FrenchLanguageSelector().Build("Français", "icons/flag-fr"),
        new GermanLanguageSelector().Build("Deutsch", "icons/flag-de"),
        new SpanishLanguageSelector().Build("Español", "icons/flag-es")).Named("Languages");

    /// <summary>
    /// The component is attached last, when its button, background and icon are assigned. The check
    /// mark starts hidden until the culture is known.
    /// </summary>
    private Node Build(string name, string flag)
    {
        normalBackground = Assets.Sprite("kit/panel-card");
        selectedBackground = Assets.Sprite("kit/panel-card-gold");
        return Column(0, Kit.Icon(flag, 104), Kit.Number(name)).Named(name).Sized(240, 188).Padded(12, 4, 12, 20)
            .With(background = new Image { Sprite = normalBackground })
            .Overlaid(Kit.Icon("kit/check", 64).At(Anchor.TopRight, -10, -14).Hidden().Ref(out selectedIcon))
            .Pressable(out button).With(this);
    }
}
