/*
 * Levels of channel importance whose numbers are not a ranking: Low is 2, High is 1.
 */
namespace Helmbright.Notifications;

public enum Priority
{
    Default = 0,
    High = 1,
    Low = 2,
    None = 3,
}
