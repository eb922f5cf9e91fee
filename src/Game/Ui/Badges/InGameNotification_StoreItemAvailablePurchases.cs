namespace Vrel.Ui;

/// <summary>The purchases waiting on one item of the store.</summary>
public sealed class InGameNotification_StoreItemAvailablePurchases : PurchasesNotification
{
    public string storeItemId = "";

    protected override IEnumerable<Chest> Items =>
        StoreController.Chests.Where(chest => chest.ItemId == storeItemId).Take(1);
}
