namespace Vrel.Ui;

/// <summary>The purchases waiting in the whole store.</summary>
public sealed class InGameNotification_StoreAvailablePurchases : PurchasesNotification
{
    protected override IEnumerable<Chest> Items => StoreController.storeInitialized ? StoreController.Chests : [];
}
