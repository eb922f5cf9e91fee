/*
 * Offers one viewer in three arrangements: a row, a row that scrolls sideways, and a grid. Each
 * builder makes the viewer with its templates, fills rewardsContainer while building the nodes and
 * attaches the viewer last. Only the scrolling one sets rewardsScroll, and that is what makes
 * ShowRewards rewind.
 */
namespace Vrel.Ui;

public sealed partial class RewardsViewer
{
    public static Node Build(float slot)
    {
        var viewer = WithSlots(slot);
        return viewer.Strip(slot).With(viewer);
    }

    public static Node BuildScrolling(float slot)
    {
        var viewer = WithSlots(slot);
        return Scroll(out viewer.rewardsScroll, viewer.Strip(slot).Padded(8, 0), horizontal: true)
            .Tall(slot + 16).With(viewer);
    }

    public static Node BuildGrid(float slot, int columns)
    {
        var viewer = WithSlots(slot);
        return Grid(columns, new(slot), slot * 0.14f).Set<GridLayout>(grid => grid.FitsColumns = true)
            .Named("Rewards").Ref(out viewer.rewardsContainer).With(viewer);
    }

    /// <summary>
    /// The two templates differ only in the fragment mark, which takes 0.36 of the slot: 43.2 for a
    /// slot of 120.
    /// </summary>
    private static RewardsViewer WithSlots(float size) => new()
    {
        rewardTemplate = new(() => Kit.Slot<UI_Reward_Item>(out _, size)),
        fragmentsRewardTemplate = new(() => Kit.Slot<UI_Reward_Item>(out _, size)
            .Containing(Kit.Icon("icons/fragment", size * 0.36f).At(Anchor.BottomLeft, -4, 0))),
    };

    private Node Strip(float slot) => Row(slot * 0.11f).Named("Rewards").Tall(slot).Ref(out rewardsContainer);
}
