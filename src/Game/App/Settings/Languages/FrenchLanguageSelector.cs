/*
 * Supplies French as the language that the shared button selects.
 */
namespace Vrel.Presentation.Settings;

public sealed class FrenchLanguageSelector : LanguageSelector
{
    protected override DeviceLanguage Language => DeviceLanguage.French;
}
