/*
 * Maps device languages to culture names and system locales back to device languages, both from
 * one table. LocaleSelector chains the two: "es_MX" is cut to "es", which finds Spanish, which
 * gives "es-ES". The region of the device is lost on the way, so the result matches only an
 * available culture with exactly the table's name, letter case aside.
 */
namespace Helmbright.Localization;

/// <summary>Gives each device language the one culture that the game would show it in.</summary>
public sealed class LocaleCodeConverter
{
    /// <summary>
    /// A value must equal the name of an available culture to be chosen, so "ar" does not match
    /// "ar-SA". The three Chinese keys share "zh-CN"; whichever of them GetLanguage finds, the
    /// culture comes out the same.
    /// </summary>
    private readonly Dictionary<DeviceLanguage, string> locales = new()
    {
        [DeviceLanguage.Afrikaans] = "af-ZA",
        [DeviceLanguage.Arabic] = "ar",
        [DeviceLanguage.Basque] = "eu-ES",
        [DeviceLanguage.Belarusian] = "be-BY",
        [DeviceLanguage.Bulgarian] = "bg-BG",
        [DeviceLanguage.Catalan] = "ca-ES",
        [DeviceLanguage.Chinese] = "zh-CN",
        [DeviceLanguage.Czech] = "cs-CZ",
        [DeviceLanguage.Danish] = "da-DK",
        [DeviceLanguage.Dutch] = "nl-NL",
        [DeviceLanguage.English] = "en-US",
        [DeviceLanguage.Estonian] = "et-EE",
        [DeviceLanguage.Faroese] = "fo-FO",
        [DeviceLanguage.Finnish] = "fi-FI",
        [DeviceLanguage.French] = "fr-FR",
        [DeviceLanguage.German] = "de-DE",
        [DeviceLanguage.Greek] = "el-GR",
        [DeviceLanguage.Hebrew] = "he-IL",
        [DeviceLanguage.Hungarian] = "hu-HU",
        [DeviceLanguage.Icelandic] = "is-IS",
        [DeviceLanguage.Indonesian] = "id-ID",
        [DeviceLanguage.Italian] = "it-IT",
        [DeviceLanguage.Japanese] = "ja-JP",
        [DeviceLanguage.Korean] = "ko-KR",
        [DeviceLanguage.Latvian] = "lv-LV",
        [DeviceLanguage.Lithuanian] = "lt-LT",
        [DeviceLanguage.Norwegian] = "nb-NO",
        [DeviceLanguage.Polish] = "pl-PL",
        [DeviceLanguage.Portuguese] = "pt-PT",
        [DeviceLanguage.Romanian] = "ro-RO",
        [DeviceLanguage.Russian] = "ru-RU",
        [DeviceLanguage.SerboCroatian] = "hr-HR",
        [DeviceLanguage.Slovak] = "sk-SK",
        [DeviceLanguage.Slovenian] = "sl-SI",
        [DeviceLanguage.Spanish] = "es-ES",
        [DeviceLanguage.Swedish] = "sv-SE",
        [DeviceLanguage.Thai] = "th-TH",
        [DeviceLanguage.Turkish] = "tr-TR",
        [DeviceLanguage.Ukrainian] = "uk-UA",
        [DeviceLanguage.Vietnamese] = "vi-VN",
        [DeviceLanguage.ChineseSimplified] = "zh-CN",
        [DeviceLanguage.ChineseTraditional] = "zh-CN",
    };

    /// <returns>The culture's name, or an empty text for a language without one.</returns>
    public string GetCultureCode(DeviceLanguage language) => locales.GetValueOrDefault(language, "");

    /// <summary>The language of a system locale such as "de", "fr-CA" or "es_MX".</summary>
    public DeviceLanguage GetLanguage(string locale) =>
        locales.FirstOrDefault(entry => LanguageCodeOf(entry.Value) == LanguageCodeOf(locale)).Key;

    /// <summary>
    /// Applied to both sides of the comparison, so "DE", "de-AT" and "de_CH" all meet "de-DE" at
    /// "de". The invariant lower case keeps "ID" from becoming a dotless "ıd" on a Turkish device.
    /// </summary>
    private static string LanguageCodeOf(string locale) => locale.Split('-', '_')[0].ToLowerInvariant();
}
