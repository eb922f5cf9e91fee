/*
 * Maps each NotificationType to a list of nodes and sets the whole list active or inactive
 * together. A list that is null is passed over, so a layout fills in just the kinds it has.
 */
namespace Vrel.Ui.Badges;

/// <summary>Switches fixed lists of marks on and off by kind, for layouts whose marks do no counting.</summary>
public sealed class NotificationsManager : Component
{
    public List<Node>? rankNotifications;
    public List<Node>? recruitNotifications;
    public List<Node>? dailyMissionsNotifications;
    public List<Node>? idleRewardsNotifications;

    public static NotificationsManager? Instance { get; set; }

    public void Show(NotificationType type, bool status) => MarksOf(type)?.ForEach(mark => mark.Active = status);

    public void Reset()
    {
        // Goes through the enum itself, so a new kind is reset too once MarksOf has a list for it.
        foreach (var type in Enum.GetValues<NotificationType>())
        {
            Show(type, false);
        }
    }

    private List<Node>? MarksOf(NotificationType type) => type switch
    {
        NotificationType.RANK => rankNotifications,
        NotificationType.RECRUIT => recruitNotifications,
        NotificationType.DAILY_MISSION => dailyMissionsNotifications,
        NotificationType.IDLE_REWARDS => idleRewardsNotifications,
        _ => null,
    };
}
