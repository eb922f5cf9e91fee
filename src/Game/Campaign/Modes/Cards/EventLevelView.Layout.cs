/*
 * Builds a level row of the given height, with its plate, marks and rewards; the rewards take the
 * height less 34 but at most 112, so a row of 112 gets 78.
 */
namespace Vrel.Campaign;

public sealed partial class EventLevelView
{
    public static Node Build(float height) => Group<EventLevelView>("Level", level =>
    [
        Group("Plate").On("kit/panel-card"),
        Group("Next").On("kit/panel-card-gold").Ref(out level.nextMark),
        Group("Mark",
            Kit.Title(out level.lvlNumber),
            Kit.Icon("kit/lock", 56).Hidden().Ref(out level.locked),
            Kit.Icon("kit/check", 72).Hidden().Ref(out level.completed)).Sized(80).At(Anchor.Left, 20, 4),
        Kit.Rewards(out level.rewardsViewer, MathF.Min(height - 34, 112)).At(Anchor.Right, 24, 4),
    ]).Tall(height);
}
