/*
 * Supplies English as the language that the shared button selects.
 */
namespace Vrel.Presentation.Settings;

public sealed class EnglishLanguageSelector : LanguageSelector
{
    protected override DeviceLanguage Language => DeviceLanguage.English;
}
