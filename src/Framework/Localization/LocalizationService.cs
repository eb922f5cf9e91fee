/*
 * Answers text lookups from the loaded data and holds the current culture. InitializeAsync must
 * finish first: it loads the file, lets the locale selector choose, and sets CurrentCulture, which
 * saves the choice and tells the listeners. Until the data is there, lookups and the culture
 * properties throw InvalidOperationException. The Item overloads share FindGroup, FindItem and
 * TextOf, and differ in what a missing key does.
 */
using System.Globalization;
using Helmbright.Localization.UI;

namespace Helmbright.Localization;

public sealed class LocalizationService(
    ILocalizationDataProvider dataProvider,
    ILocaleSelector localeSelector,
    LocalizationSettings settings) : ILocalizationService
{
    private CultureInfo? currentCulture;

    public event CultureInfoChange? OnCultureChanged;

    public bool IsInitialized { get; set; }

    public List<TextGroups> Texts => Data.TextGroups;

    public List<CultureInfo> AvailableCultures => Data.AvailableCultures;

    public CultureInfo DefaultCulture => Data.DefaultCulture;

    public CultureInfo CurrentCulture
    {
        get => currentCulture ?? throw NotLoaded();
        set
        {
            var previous = currentCulture;
            // The list's own instance is stored, not the caller's. An unknown culture throws
            // before the assignment, so the old one stays and nothing is saved or raised.
            currentCulture = AvailableCultures.Find(value.Equals)
                ?? throw new CultureNotFoundException($"Culture '{value.Name}' is not an available culture");
            // The choice made at start passes here too, so the next start finds it as the stored
            // preference before the device's language is considered.
            localeSelector.Save(currentCulture);
            OnCultureChanged?.Invoke(previous, currentCulture);
        }
    }

    private LocalizationData Data => dataProvider.LocalizationData ?? throw NotLoaded();

    public async Task InitializeAsync()
    {
        if (IsInitialized)
        {
            return;
        }

        await dataProvider.InitializeAsync(settings.FilePath);

        // Several loads can be in flight, and only the first to finish chooses.
        if (currentCulture is null)
        {
            CurrentCulture = localeSelector.Init(Data);
        }

        // Set last: a failed load leaves it false, and a later call tries again. Listeners to the
        // first culture change therefore still see false.
        IsInitialized = true;
    }

    public string Item(string groupId, string itemId) => Item(groupId, itemId, CurrentCulture);

    public string Item(string groupId, string itemId, CultureInfo cultureInfo)
    {
        var group = FindGroup(groupId) ?? throw new KeyNotFoundException("Missing group " + groupId);
        var item = FindItem(group, itemId) ?? throw new KeyNotFoundException("Missing item id " + itemId);
        return TextOf(item, cultureInfo);
    }

    public string Item(string groupId, string itemId, string defaultText) =>
        Item(groupId, itemId, defaultText, CurrentCulture);

    /// <summary>
    /// The default text does not cover texts that are not loaded yet; FindGroup throws then.
    /// </summary>
    public string Item(string groupId, string itemId, string defaultText, CultureInfo cultureInfo) =>
        FindItem(FindGroup(groupId), itemId) is { } item ? TextOf(item, cultureInfo) : defaultText;

    public string Item(LocalizableBase localizable) => localizable.TextCase.ApplyTo(localizable.CurrentText);

    private static InvalidOperationException NotLoaded() => new("The texts have not been loaded yet.");

    private static TextData? FindItem(TextGroups? group, string itemId) => group?.Texts.Find(item => item.Id == itemId);

    private TextGroups? FindGroup(string groupId) => Texts.Find(group => group.Id == groupId);

    /// <summary>
    /// An empty translation counts as missing: "" for de-DE and "Play" for the default en-US give
    /// "Play". Parent cultures are not tried, and an item without an entry for the default culture
    /// throws KeyNotFoundException.
    /// </summary>
    private string TextOf(TextData item, CultureInfo culture) =>
        item.Text.GetValueOrDefault(culture.Name) is { Length: > 0 } text ? text : item.Text[DefaultCulture.Name];
}
