/*
 * Adds up the counts of the badges in its list, and recounts when one of them reports an update or
 * one of several game events fires. It has each child calculate afresh instead of reading its last
 * count, so children that are disabled and hear no events are still summed correctly.
 */
namespace Vrel.Ui;

/// <summary>The sum of other badges, which need not be shown themselves.</summary>
public sealed class InGameNotification_Stacked : InGameNotification
{
    public List<InGameNotification> notifications = [];

    /// <summary>A badge added while this one is enabled is summed, but not listened to.</summary>
    public void AddNotification(InGameNotification notification)
    {
        notifications.Add(notification);
        UpdateNotification();
    }

    public void RemoveNotification(InGameNotification notification)
    {
        // Has to happen here, since OnDisable goes through the list and will no longer find this
        // child.
        notification.OnNotificationUpdate -= UpdateNotification;
        notifications.Remove(notification);
        UpdateNotification();
    }

    public override void CalculateCount()
    {
        count = 0;
        foreach (var child in notifications)
        {
            // UpdateNotification would not do here: it raises the child's event, which calls this
            // badge again, without end.
            child.CalculateCount();
            count += child.count;
        }
    }

    protected override void OnEnable()
    {
        notifications.ForEach(child => child.OnNotificationUpdate += UpdateNotification);
        // These events stand in for children that are not enabled and so do not report changes
        // themselves.
        MissionsProgressionManager.OnMissionUpdate += UpdateNotification;
        CharactersCollectionController.OnCharacterUpdate += UpdateNotification;
        StoreController.OnStoreLoaded += UpdateNotification;
        StoreController.OnChestPurchaseSuccessful += UpdateNotification;
        IdleGenerator.OnIdleRewardsClaim += UpdateNotification;
        CurrenciesData.OnValuesUpdated += UpdateNotification;
        UpdateNotification();
    }

    protected override void OnDisable()
    {
        // For a child added in the meantime, which was never subscribed, the removal does nothing.
        notifications.ForEach(child => child.OnNotificationUpdate -= UpdateNotification);
        MissionsProgressionManager.OnMissionUpdate -= UpdateNotification;
        CharactersCollectionController.OnCharacterUpdate -= UpdateNotification;
        StoreController.OnStoreLoaded -= UpdateNotification;
        StoreController.OnChestPurchaseSuccessful -= UpdateNotification;
        IdleGenerator.OnIdleRewardsClaim -= UpdateNotification;
        CurrenciesData.OnValuesUpdated -= UpdateNotification;
    }
}
