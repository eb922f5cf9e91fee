/*
 * Fills a row with offer icons: the store controller clears the strip, then hands in its offers
 * one by one, and an icon appears at once but gets its picture and time left when its sprite has
 * loaded.
 */
namespace Vrel.Store;

/// <summary>The home screen's strip of offer icons.</summary>
public sealed class StoreOffersView : Component
{
    private readonly Template<OfferHomeIcon> offerIconTemplate = new(OfferHomeIcon.Build);

    private Node iconsContainer = null!;

    [Inject] private ILocalizationService localizationService = null!;

    public static StoreOffersView On(Node row) => row.Add(new StoreOffersView { iconsContainer = row });

    public void ClearView() => iconsContainer.DestroyChildren();

    public void AddOfferIcon(string storeTabId, Chest storeItem) => AddIcon(storeTabId, storeItem).Forget();

    private async Task AddIcon(string storeTabId, Chest storeItem)
    {
        var icon = offerIconTemplate.Instantiate(iconsContainer);
        icon.SetStoreItemData(storeTabId, storeItem, localizationService);
        var sprite = await Assets_ReferencesManager.Instance.GetHomeOfferIcon(storeItem.OfferPopUpData?.homeIcon);
        // ClearView may destroy the icon while its sprite is still loading, so nothing is set on
        // one that is gone.
        if (!icon.IsDestroyed)
        {
            icon.SetIcon(sprite);
            icon.SetTimeLeft(storeItem.SecondsLeft);
        }
    }
}
