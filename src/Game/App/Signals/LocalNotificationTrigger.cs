/*
 * Names the reminders; a signal with no trigger set carries Default.
 */
namespace Vrel.Domain.Signals;

public enum LocalNotificationTrigger
{
    Default = 0,
    IdleRewards = 1,
    AFKTwoDays = 2,
    Sunday = 3,
}
