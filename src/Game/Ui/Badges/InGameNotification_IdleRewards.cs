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
        UI_InactiveTime.OnTimeForNotification += Enable;
        IdleGenerator.OnIdleRewardsClaim += Disable;

        // The status may be left over from another account, or from a claim that no badge was there to hear of.
        Show(status && IdleGenerator.Instance.Timer >= UI_InactiveTime.NoticeSeconds);
    }

    protected override void OnDisable()
    {
        UI_InactiveTime.OnTimeForNotification -= Enable;
        IdleGenerator.OnIdleRewardsClaim -= Disable;
    }

    private void Show(bool shown)
    {
        status = shown;
        notification?.Active = shown;
    }
}
