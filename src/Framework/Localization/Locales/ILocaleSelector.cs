using System.Globalization;

namespace Helmbright.Localization;

public interface ILocaleSelector
{
    /// <summary>The culture to start in.</summary>
    CultureInfo Init(LocalizationData localizationData);

    void Save(CultureInfo culture);
}
