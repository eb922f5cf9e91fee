/*
 * Turns a generator's timer into a text of hours, minutes or seconds and writes it to one or two
 * labels. The generator's id decides which timer event drives TimeConverter while the component is
 * enabled. For the main generator, TimeConverter also raises OnTimeForNotification from two hours
 * on.
 */
namespace Vrel.Campaign;

/// <summary>Tells for how long a generator's rewards have piled up, and raises the main one's badge.</summary>
public sealed class UI_InactiveTime : Component
{
    public const string InactiveTimeGroupId = "Home";
    public const string InactiveTimeItemId = "inactive_time";

    /// <summary>From here on, a generator's rewards are worth a badge.</summary>
    public const int NoticeSeconds = 2 * 3600;

    /// <summary>
    /// OnEnable picks the event by this id, so set it before the component is enabled.
    /// </summary>
    public string idleGeneratorId = CollectionIds.MainStory;
    public Label txt_inactiveTime = null!;
    public Label? txt_inactiveTimePopup;

    [Inject] private readonly ILocalizationService localizationService = null!;
    /// <summary>
    /// What was last drawn. The label starts as null, so the first call draws even at 0 seconds.
    /// </summary>
    private (int Seconds, string Label) shown;

    public delegate void NotificationAction();

    public static event NotificationAction? OnTimeForNotification;

    private bool IsMain => idleGeneratorId == CollectionIds.MainStory;

    /// <summary>
    /// 59 gives "00m 59s", 3725 gives "01h 02m", and from 43200, which is 12 hours, the time turns
    /// red.
    /// </summary>
    public static string Describe(string label, int seconds) => (seconds / 3600, seconds % 3600 / 60) switch
    {
        (0, var minutes) => $"{label} {minutes:00}m {seconds % 60:00}s",
        (var hours and < 12, var minutes) => $"{label} {hours:00}h {minutes:00}m",
        var (hours, minutes) => $"{label} <color=\"red\">{hours:00}h {minutes:00}m",
    };

    public void TimeConverter()
    {
        // The cast drops part seconds, and a generator that is not found counts as 0.
        var seconds = (int)(IsMain
            ? IdleGenerator.Instance.Timer
            : IdleGeneratorsManager.Instance.GetIdleRewardsGenerator(idleGeneratorId)?.Timer ?? 0);
        var label = localizationService.Item(InactiveTimeGroupId, InactiveTimeItemId);
        if (shown != (seconds, label))
        {
            shown = (seconds, label);
            txt_inactiveTime.Text = Describe(label, seconds);
            txt_inactiveTimePopup?.Text = txt_inactiveTime.Text;
        }

        // Stands outside the check for a changed text, so it is raised on each update until the
        // badge's status is on.
        if (IsMain && seconds >= NoticeSeconds && !InGameNotification_IdleRewards.status)
        {
            OnTimeForNotification?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        if (IsMain)
        {
            IdleGenerator.OnTimerUpdate += TimeConverter;
        }
        else
        {
            IdleGeneratorsManager.OnTimersUpdate += TimeConverter;
        }
    }

    protected override void OnStart() => TimeConverter();

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so both go without asking which one
        // was used.
        IdleGenerator.OnTimerUpdate -= TimeConverter;
        IdleGeneratorsManager.OnTimersUpdate -= TimeConverter;
    }
}
