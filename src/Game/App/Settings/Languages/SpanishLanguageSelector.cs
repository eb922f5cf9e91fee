/*
 * Supplies Spanish as the language that the shared button selects.
 */
namespace Vrel.Presentation.Settings;

public sealed class SpanishLanguageSelector : LanguageSelector
{
    protected override DeviceLanguage Language => DeviceLanguage.Spanish;
}
