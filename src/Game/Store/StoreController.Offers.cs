namespace Vrel.Store;

public sealed partial class StoreController
{
    /// <summary>A newcomer is left in peace, and nobody is interrupted while a tutorial has the back key.</summary>
    private static bool MayInterrupt =>
        ActiveViewManager.KeyBackEnabled && PlayFabData.player.playerLevel >= UnlockLevels.OfferPopups;

    private void ShowOffers()
    {
        storeOffersView?.ClearView();
        foreach (var (tabId, offer) in Offers().Where(entry => entry.Offer.OfferPopUpData!.showHomeIcon))
        {
            storeOffersView?.AddOfferIcon(tabId, offer);
        }

        QueueDuePopUp();
    }

    // One turn shows one offer. The offer is chosen when the turn comes, as the catalog may be another by then.
    private void QueueDuePopUp()
    {
        if (MayInterrupt && DueOffers().Any())
        {
            OfferPopUpView? popUp = null;
            PopupTurns.Take(this, () => popUp is { IsDestroyed: false }, () => popUp = OpenDuePopUp());
        }
    }

    private OfferPopUpView? OpenDuePopUp()
    {
        if (!MayInterrupt || DueOffers().FirstOrDefault() is not ({ } tabId, { } offer))
        {
            return null;
        }

        var popUp = offerPopUpTemplate.Instantiate(Node);
        popUp.SetStoreTabId(tabId);
        popUp.SetUpView(offer, localizationService);
        QueueDuePopUp();
        return popUp;
    }

    private static IEnumerable<(string TabId, Chest Offer)> Offers() =>
        from tab in storeTabs
        from item in tab.Value.tabItems
        where item.HasOfferPopUp
        select (tab.Key, item);

    private static IEnumerable<(string TabId, Chest Offer)> DueOffers() =>
        Offers().Where(entry => entry.Offer is { HasToShowPopUp: true, Purchasable: true });
}
