namespace Vrel.Ui;

/// <summary>How often one timed chest can be opened.</summary>
public sealed class InGameNotification_FreeChest_Specific : InGameNotification_FreeChest
{
    public string chestId = "";

    public override void CalculateCount() => count = StoreController.TimedChests
        .FirstOrDefault(chest => chest.ItemId == chestId && chest.pendingTimedClaims > 0)?.pendingTimedClaims ?? 0;
}
