using System.Globalization;
using Helmbright.Localization.UI;

namespace Helmbright.Localization;

/// <summary>
/// Looks texts up by group and item. A text that is missing or empty in a culture comes from the default culture.
/// </summary>
public interface ILocalizationService
{
    /// <summary>Loads the data file and chooses the culture, once. Lookups need it to have finished.</summary>
    Task InitializeAsync();

    /// <exception cref="KeyNotFoundException">There is no such group or item.</exception>
    string Item(string groupId, string itemId);

    /// <exception cref="KeyNotFoundException">There is no such group or item.</exception>
    string Item(string groupId, string itemId, CultureInfo cultureInfo);

    /// <param name="defaultText">Stands in for a missing group or item, never for a missing translation.</param>
    string Item(string groupId, string itemId, string defaultText);

    string Item(string groupId, string itemId, string defaultText, CultureInfo cultureInfo);

    string Item(LocalizableBase localizable);

    List<TextGroups> Texts { get; }

    List<CultureInfo> AvailableCultures { get; }

    CultureInfo DefaultCulture { get; }

    /// <summary>Setting it saves the choice and raises <see cref="OnCultureChanged"/>, changed or not.</summary>
    CultureInfo CurrentCulture { get; set; }

    bool IsInitialized { get; set; }

    event CultureInfoChange? OnCultureChanged;
}
