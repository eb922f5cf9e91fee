namespace Vrel.Ui;

/// <summary>The chapter rewards not yet claimed, as the map reports them.</summary>
public sealed class InGameNotification_PendingChapterRewards : InGameNotification
{
    public void SetPendingRewards(int pendingRewards)
    {
        count = pendingRewards;
        UpdateNotification();
    }

    public override void CalculateCount()
    {
    }
}
