/*
 * Schedules three kinds of reminder when it starts: full idle rewards, two days away, and the
 * Sunday challenges. Each has a fixed id and goes through Push, which picks one of the trigger's
 * texts, fills in missing icons and sets the time before handing it to the notification service.
 * Afterwards a LocalNotificationSignal can have the idle reminder worked out again; the other two
 * are set only at the start.
 */
using Helmbright.Notifications;

namespace Vrel.App;

/// <summary>Decides which reminders the player gets, and when. All times are local.</summary>
public sealed class LocalNotificationsController : Survivor<LocalNotificationsController>
{
    /// <summary>
    /// Twelve hours, the idle time at which the rewards are full.
    /// </summary>
    private const float IdleCapSeconds = 43_200;
    private const int SundayHour = 10;

    // Titles and bodies are items of the "Notifications" texts, looked up when shown, in the language of that moment.
    private readonly NotificationData[] idleRewardsNotifications =
    [
        new("idle_title", "idle_full", largeIcon: "icons/idle"),
        new("idle_title", "idle_overflowing", largeIcon: "icons/idle"),
    ];

    /// <summary>
    /// Where a trigger has several texts, one is drawn at random each time the reminder is
    /// scheduled.
    /// </summary>
    private readonly NotificationData[] afkNotifications = [new("away_title", "away"), new("away_title", "away_baron")];

    private readonly NotificationData[] sundayChallengesNotifications =
        [new("sunday_title", "sunday", largeIcon: "icons/calendar")];

    /// <summary>
    /// Used where a text names no icon of its own, which for the small icon is all of them.
    /// </summary>
    private readonly string defaultSmallIcon = "icons/info";
    private readonly string defaultLargeIcon = "icons/battery";

    [Inject] private readonly INotificationService notificationService = null!;
    [Inject] private readonly ISignalBus signalBus = null!;

    protected override void OnStart()
    {
        signalBus.Subscribe<LocalNotificationSignal>(NotificationSignalReceived);
        ReloadIdleRewardsNotification();
        ReloadTwoDaysAFKNotification();
        ReloadSundayChallengesOpenNotification();
    }

    /// <summary>
    /// Matches the subscription in OnStart; without it the bus would go on calling a destroyed
    /// object.
    /// </summary>
    protected override void OnDestroy() => signalBus.Unsubscribe<LocalNotificationSignal>(NotificationSignalReceived);

    private void NotificationSignalReceived(LocalNotificationSignal signalData)
    {
        // Only the idle reminder depends on game state that changes during play, so signals with
        // other triggers are ignored.
        if (signalData.trigger == LocalNotificationTrigger.IdleRewards)
        {
            ReloadIdleRewardsNotification();
        }
    }

    private void ReloadIdleRewardsNotification()
    {
        // With 10,000 seconds gathered, the reminder is due in 33,200. At the cap or past it
        // nothing is pushed.
        var secondsToFull = IdleCapSeconds - PlayFabData.idleGeneratorTime;
        if (secondsToFull > 0)
        {
            Push("1", LocalNotificationTrigger.IdleRewards, Clock.Now.AddSeconds(secondsToFull));
        }
    }

    /// <summary>
    /// Counted from this start of the game, not from the moment the player leaves.
    /// </summary>
    private void ReloadTwoDaysAFKNotification() => Push("2", LocalNotificationTrigger.AFKTwoDays, Clock.Now.AddDays(2));

    // On a Sunday it is next week's, however early the hour.
    private void ReloadSundayChallengesOpenNotification()
    {
        var today = Clock.Now.Date;
        // DayOfWeek runs from 0 on Sunday to 6 on Saturday, so a Wednesday adds 7 - 3 = 4 days and
        // a Saturday 1. The hour is added to midnight, which gives ten in the morning.
        Push("3", LocalNotificationTrigger.Sunday, today.AddDays(7 - (int)today.DayOfWeek).AddHours(SundayHour));
    }

    /// <summary>
    /// The with expression sets the time on a copy, so the texts in the arrays stay unscheduled and
    /// can be used again.
    /// </summary>
    private void Push(string id, LocalNotificationTrigger trigger, DateTime time) =>
        notificationService.PushNotification(id, GetNotificationByTrigger(trigger) with { scheduleTime = time });

    /// <summary>
    /// Triggers without a case of their own get the idle texts.
    /// </summary>
    private NotificationData GetNotificationByTrigger(LocalNotificationTrigger trigger)
    {
        var variants = trigger switch
        {
            LocalNotificationTrigger.AFKTwoDays => afkNotifications,
            LocalNotificationTrigger.Sunday => sundayChallengesNotifications,
            _ => idleRewardsNotifications,
        };
        var variant = variants.Length > 0 ? Rng.Pick(variants) : default;
        // Only empty icons are replaced: the away reminders get the battery, while the Sunday one
        // keeps its calendar.
        return variant with
        {
            smallIcon = string.IsNullOrEmpty(variant.smallIcon) ? defaultSmallIcon : variant.smallIcon,
            largeIcon = string.IsNullOrEmpty(variant.largeIcon) ? defaultLargeIcon : variant.largeIcon,
        };
    }
}
