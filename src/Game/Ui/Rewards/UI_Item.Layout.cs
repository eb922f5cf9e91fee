/*
 * Lays out a slot, mostly in fractions of its size, and wires up the two components that drive it.
 * The caller's item gets its images and labels here, while the status is created here and given
 * the lock and the check, both hidden at first. Both components go on the slot's own node, where
 * ShowRewards looks for the status.
 */
namespace Vrel.Ui;

public partial class UI_Item
{
    /// <summary>
    /// A square slot, with the marks of a <see cref="UI_RewardStatus"/>. The second label hangs beneath it.
    /// </summary>
    public static Node Build(UI_Item item, float size)
    {
        var status = new UI_RewardStatus();
        // Slots under 120 get a tag and larger ones a number; either way item.label is filled.
        var amount = size < 120 ? Kit.Tag(out item.label) : Kit.Number(out item.label);
        // The background's border scale follows the slot: 1 at a size of 128, 0.5 at 64.
        return Group("Slot",
            Picture(out item.background, "kit/item-slot").Fill().Set<Image>(slot => slot.BorderScale = size / 128),
            Picture(out item.icon).Fill(size * 0.14f),
            Picture(out item.frame).Fill(-size * 0.045f),
            amount.AtMost(size - 8).At(Anchor.BottomRight, size * 0.07f, size * 0.04f),
            Kit.Tag(out item.label_2).AtMost(size + 12).At(Anchor.Bottom, 0, -32),
            Kit.Icon(out status.locked, size * 0.42f, "kit/lock").At(Anchor.TopLeft, -6, -6).Hidden(),
            Kit.Icon(out status.claimed, size * 0.66f, "kit/check").Moved(0, size * 0.08f).Hidden())
            .Sized(size).With(item).With(status);
    }
}
