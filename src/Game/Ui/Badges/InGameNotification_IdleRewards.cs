namespace Vrel.Ui;

/// <summary>The mark that the main idle rewards have piled up. It has no count.</summary>
public sealed class InGameNotification_IdleRewards : InGameNotification
{
    /// <summary>Whether the mark is up. It outlives scenes, as the idle time reports itself only once.</summary>
    public static bool status;

    public void Enable() => Show(true);

    public void Disable() => Show(false);

    public override void CalculateCount()
    {
    }

    protected override void OnEnable()
    {
        Show(status);
    }

    private void Show(bool shown)
    {
        status = shown;
        notification?.Active = shown;
    }
}
