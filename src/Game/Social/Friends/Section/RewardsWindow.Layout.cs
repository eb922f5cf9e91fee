/*
 * Builds the window that shows gained batteries, handing its labels, bar and collect button to the
 * view's fields. BatteryBar makes the daily bar on its own and returns the fill and label, so its
 * caller can keep them and update them later.
 */
namespace Vrel.Presentation.Friends;

public sealed partial class RewardsWindow
{
    public static Node Build() =>
        Kit.Window<RewardsWindow>("BatteriesReceived", ("Friends", "gifts_title"), 820, view => view.Hide(), view =>
        [
            Group("Prize",
                Kit.Rays(Palette.Light, 380).Faded(0.5f),
                Row(4,
                    Kit.Icon("icons/battery", 200).With(new Sway { Shift = new(0, 6) }),
                    Kit.Display("+"),
                    Kit.Display(out view.rewardText).Named("Amount")),
                Kit.Sparkles()).Sized(520, 280),
            Kit.Body(("Friends", "gifts_received")).FillWidth(),
            Kit.Inset(8,
                Kit.Section(("Friends", "received_today")),
                BatteryBar(out view.fillBar, out view.batteriesCountText)).FillWidth(),
            Kit.BigButton("Collect", out view.claimButton, ("Friends", "collect")),
        ]);

    /// <summary>Today's batteries against the most that a day can bring.</summary>
    public static Node BatteryBar(out Image fill, out Label count)
    {
        var bar = Kit.Bar(out fill, Palette.Action, Kit.Number(out count).Moved(0, 1));
        // The bar starts empty and stays so until someone sets the fill; the window does that in
        // UpdateDailyBatteriesCount.
        fill.Fill = 0;
        return Row(8, Kit.Icon("icons/battery", 56), bar.Tall(44).FillWidth()).FillWidth();
    }
}
