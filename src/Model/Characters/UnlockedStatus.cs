/*
 * A two-state lock whose unset value reads as Locked.
 */
namespace Vrel.Model;

public enum UnlockedStatus
{
    Locked,
    Unlocked,
}
