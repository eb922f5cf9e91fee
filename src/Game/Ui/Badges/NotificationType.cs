/*
 * Names the kinds of mark that NotificationsManager maps to its lists.
 */
namespace Vrel.Ui.Badges;

public enum NotificationType
{
    RANK,
    RECRUIT,
    DAILY_MISSION,
    IDLE_REWARDS,
}
