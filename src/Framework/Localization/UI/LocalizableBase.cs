/*
 * Ties a component to one text and calls the subclass's OnCultureChanged whenever that text may
 * look different. With an injected service, OnCreate subscribes and loads; without one,
 * CurrentText asks LocalizationHelper's service, which somebody must have initialised.
 */
using System.Globalization;

namespace Helmbright.Localization.UI;

/// <summary>Names a text of the localization data and follows the culture. The first one made loads the data.</summary>
public abstract class LocalizableBase : Component
{
    [Inject] private ILocalizationService? localizationService = null;

    public string GroupId { get; set => SetAndRefresh(ref field, value); } = "";

    public string ItemId { get; set => SetAndRefresh(ref field, value); } = "";

    /// <summary>0 follows the current culture; n always shows the n-th available culture.</summary>
    public int LocaleIndex { get; set => SetAndRefresh(ref field, value); }

    /// <summary>Applies to the prefix and the suffix too.</summary>
    public Case TextCase { get; set => SetAndRefresh(ref field, value); }

    public string? Prefix { get; init; }

    public string? Suffix { get; init; }

    public string CurrentText
    {
        get
        {
            var service = localizationService ?? LocalizationHelper.LocalizationService;
            // Index 2 reads AvailableCultures[1]; an index beyond the count throws.
            var culture = LocaleIndex > 0 ? service.AvailableCultures[LocaleIndex - 1] : service.CurrentCulture;
            return TextCase.ApplyTo(Prefix + service.Item(GroupId, ItemId, culture) + Suffix);
        }
    }

    protected override void OnCreate()
    {
        if (localizationService is not null)
        {
            InitializeAsync(localizationService).Forget();
        }
    }

    protected override void OnDestroy() => localizationService?.OnCultureChanged -= HandleCultureChange;

    protected abstract void OnCultureChanged();

    private async Task InitializeAsync(ILocalizationService service)
    {
        // Subscribed before the wait, so a change during the load is not missed. The call after it
        // serves components that come once the culture is chosen, for which no event is raised.
        service.OnCultureChanged += HandleCultureChange;
        await service.InitializeAsync();
        OnCultureChanged();
    }

    private void HandleCultureChange(CultureInfo? prevInfo, CultureInfo currentCulture) => OnCultureChanged();

    private void SetAndRefresh<T>(ref T stored, T value)
    {
        stored = value;
        // Before the load there is no text to show, so the value is only stored.
        if (localizationService is { IsInitialized: true })
        {
            OnCultureChanged();
        }
    }
}
