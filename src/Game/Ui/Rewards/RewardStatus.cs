/*
 * Tells UI_RewardStatus what to show on a slot: the lock, neither mark, or the check.
 */
namespace Vrel.Ui;

public enum RewardStatus
{
    Locked,
    Unlocked,
    Claimed,
}
