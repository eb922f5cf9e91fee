/*
 * Sets both marks on each change, so the mark of the earlier status goes away as the new one
 * appears. Unlocked matches neither comparison and hides both.
 */
namespace Vrel.Ui;

/// <summary>Marks a slot as locked or claimed.</summary>
public sealed class UI_RewardStatus : Component
{
    public Image locked = null!;
    public Image claimed = null!;

    public void SetStatus(RewardStatus status)
    {
        // A value outside the enum, such as 7 cast to it, leaves the marks as they were.
        if (Enum.IsDefined(status))
        {
            locked.Node.Active = status == RewardStatus.Locked;
            claimed.Node.Active = status == RewardStatus.Claimed;
        }
    }

    public void SetLocked() => SetStatus(RewardStatus.Locked);

    public void SetUnlocked() => SetStatus(RewardStatus.Unlocked);

    public void SetClaimed() => SetStatus(RewardStatus.Claimed);
}
