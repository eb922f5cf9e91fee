namespace Vrel.Ui;

/// <summary>The free rewards left today, as their window reports them.</summary>
public sealed class InGameNotification_FreeAdRewards : InGameNotification
{
    public void SetCount(int value)
    {
        count = value;
        UpdateNotification();
    }

    public override void CalculateCount()
    {
    }
}
