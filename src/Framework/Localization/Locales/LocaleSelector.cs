using System.Globalization;

namespace Helmbright.Localization;

/// <summary>Prefers the player's stored choice, then the device's language, then the default culture.</summary>
public sealed class LocaleSelector(LocaleCodeConverter localeCodeConverter) : ILocaleSelector
{
    public const string CulturePrefsKey = "Localization.CurrentCulture";

    public CultureInfo Init(LocalizationData localizationData)
    {
        var deviceLanguage = localeCodeConverter.GetLanguage(Device.Language.Name);
        return Available(Prefs.GetString(CulturePrefsKey))
            ?? Available(localeCodeConverter.GetCultureCode(deviceLanguage))
            ?? localizationData.DefaultCulture;

        // Names are compared, so that a damaged preference simply matches nothing.
        CultureInfo? Available(string name) => localizationData.AvailableCultures
            .Find(culture => culture.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    public void Save(CultureInfo culture) => Prefs.SetString(CulturePrefsKey, culture.Name);
}
