namespace Vrel.Ui;

/// <summary>The purchases waiting in one tab of the store: none until the catalog has that tab.</summary>
public sealed class InGameNotification_StoreTabAvailablePurchases : PurchasesNotification
{
    public string storeTabId = "";

    protected override IEnumerable<Chest> Items =>
        StoreController.storeTabs.TryGetValue(storeTabId, out var tab) ? tab.tabItems : [];
}
