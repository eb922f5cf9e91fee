/*
 * Works out how many purchases the player could make now across the chests that a subclass
 * supplies in Items. CalculateCount sums PurchasesOf over them into the inherited count. From
 * OnEnable to OnDisable, store, chest and currency events each run UpdateNotification.
 */
namespace Vrel.Ui;

/// <summary>Counts the purchases that the wallet covers, over some of the store's items.</summary>
public abstract class PurchasesNotification : InGameNotification
{
    public string[] currenciesToCount = [];

    protected abstract IEnumerable<Chest> Items { get; }

    public override void CalculateCount() => count = Items.Sum(PurchasesOf);

    protected override void OnEnable()
    {
        StoreController.OnStoreLoaded += UpdateNotification;
        ChestView.OnFreeChestAvailable += UpdateNotification;
        StoreController.OnTimedChestPurchaseSuccessful += UpdateNotification;
        StoreController.OnChestPurchaseSuccessful += UpdateNotification;
        CurrenciesData.OnValuesUpdated += UpdateNotification;
        // Catches up with whatever changed while the badge was disabled and heard no events.
        UpdateNotification();
    }

    protected override void OnDisable()
    {
        // The events are static, so a handler missing from this list would keep a disabled badge
        // updating.
        StoreController.OnStoreLoaded -= UpdateNotification;
        ChestView.OnFreeChestAvailable -= UpdateNotification;
        StoreController.OnTimedChestPurchaseSuccessful -= UpdateNotification;
        StoreController.OnChestPurchaseSuccessful -= UpdateNotification;
        CurrenciesData.OnValuesUpdated -= UpdateNotification;
    }

    private int PurchasesOf(Chest chest)
    {
        // The alternative price always counts, so its currency must not count again as a listed one.
        var listed = currenciesToCount.Where(
            code => code != chest.AlternativePrice?.currencyID || code == chest.RegularPrice.currencyID);
        // If gems pay for 2 by the regular price and coins for 3 by the alternative one, the sum
        // is 5 even with both currencies listed.
        return listed.Sum(chest.GetAvailablePurchases)
            + chest.AvailableAlternativePricePurchases
            + (chest.IsTimed ? chest.pendingTimedClaims : 0);
    }
}
