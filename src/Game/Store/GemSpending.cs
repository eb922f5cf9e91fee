namespace Vrel.Store;

internal static class GemSpending
{
    public const string StoreItem = "StoreItem";
    public const string EnergyReload = "EnergyReload";

    /// <summary>Tells analytics and the cached missions. The backend counts spent gems by itself.</summary>
    public static void Report(string purchaseType, string itemId, int gems)
    {
        MetricsManager.LogEvent(Metrics.Events.HARDCOIN_SPENT, new Dictionary<string, object>
        {
            ["PurchaseType"] = purchaseType,
            ["PurchasedItemId"] = itemId,
            ["AmountSpent"] = gems,
        });
        MissionsProgressionManager.Instance.AddProgress(MissionProgressCondition.USE_GEMS, gems);
    }
}
