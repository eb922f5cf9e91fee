/*
 * Supplies German as the language that the shared button selects.
 */
namespace Vrel.Presentation.Settings;

public sealed class GermanLanguageSelector : LanguageSelector
{
    protected override DeviceLanguage Language => DeviceLanguage.German;
}
