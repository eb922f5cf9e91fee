/*
 * Counts the pending claims of the timed chests, and recounts when the store loads, a free chest
 * becomes available or a timed chest is purchased.
 */
namespace Vrel.Ui;

/// <summary>The timed chests that are ready to be opened.</summary>
public class InGameNotification_FreeChest : InGameNotification
{
    /// <summary>
    /// Negative values count as zero: chests with 2, -1 and 1 pending claims give 3.
    /// </summary>
    public override void CalculateCount() =>
        count = StoreController.TimedChests.Sum(chest => Math.Max(chest.pendingTimedClaims, 0));

    protected override void OnEnable()
    {
        StoreController.OnStoreLoaded += UpdateNotification;
        ChestView.OnFreeChestAvailable += UpdateNotification;
        StoreController.OnTimedChestPurchaseSuccessful += UpdateNotification;
        UpdateNotification();
    }

    protected override void OnDisable()
    {
        StoreController.OnStoreLoaded -= UpdateNotification;
        ChestView.OnFreeChestAvailable -= UpdateNotification;
        StoreController.OnTimedChestPurchaseSuccessful -= UpdateNotification;
    }
}
