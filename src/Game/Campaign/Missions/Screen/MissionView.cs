/*
 * Builds and fills one mission row, either an ordinary one or the golden global one that also
 * carries a time label. The owning tab instantiates the row and calls SetData, which hands the
 * mission to the base class and then adds the time and rewards. From then on the static
 * MissionsView.OnTimerUpdate event calls TimeConverter to rewrite the time.
 */
namespace Vrel.Campaign;

/// <summary>A row of the missions screen.</summary>
public sealed class MissionView : IMissionView
{
    private Label? timer;
    private MissionsView? missionsView;

    public static Node Build() => new MissionView().MissionRow(golden: false, slots: 3);

    /// <summary>The day's global mission, which shows the time left for it until it can be claimed.</summary>
    public static Node BuildGlobal()
    {
        var row = new MissionView();
        var time = Kit.Tag(out var timer).Wide(136).FillHeight().Set<Label>(label => label.Wrap = true);
        row.timer = timer;
        return row.MissionRow(golden: true, slots: 4, time);
    }

    public void SetData(MissionsView mView, Mission m, bool global, ILocalizationService localizationService)
    {
        SetData(m, global, localizationService, mView.canvas);
        missionsView = mView;
        timer?.Node.Active = !m.Claimable;
        // Has to follow the assignment of missionsView, because TimeConverter does nothing while
        // that is null.
        TimeConverter();
        rewardsViewer.ShowRewards(m.ActiveTier.reward);
    }

    public void TimeConverter()
    {
        // Ordinary rows have no timer label and stop here, though they hear the event too.
        if (timer is not null && missionsView is not null)
        {
            timer.Text = $"{localizationService.Item("Home", "ends_in")} {missionsView.Timer.ToTimeLeftString()}";
        }
    }

    public override void Go()
    {
        missionsView?.Hide();
        base.Go();
    }

    protected override void OnEnable() => MissionsView.OnTimerUpdate += TimeConverter;

    protected override void OnDisable() => MissionsView.OnTimerUpdate -= TimeConverter;
}
