/*
 * Builds one cell of the daily calendar and fills it with a day's reward. Build makes the parts
 * once and keeps references to them in the component; SetData then writes the day's values and
 * switches the panels, so the same cell can be filled again for another track.
 */
namespace Vrel.Social;

/// <summary>One day of the calendar.</summary>
public sealed class UI_DailyReward_Item : UI_Reward_Item
{
    private Node claimedPanel = null!;
    private Node activePanel = null!;
    private Image rewardBackground = null!;

    public static Node Build()
    {
        var cell = new UI_DailyReward_Item();
        return Group("Day",
            Group("Today",
                Picture("kit/glow").Fill(-44).Tinted(Palette.Brass),
                Group("Gold").On("kit/panel-card-gold")).Ref(out cell.activePanel),
            Kit.Tag(out cell.label_2).FillWidth(10, 10).Tall(34).At(Anchor.Top, 0, 8),
            Group("Slot",
                Picture(out cell.rewardBackground, "kit/item-slot").Fill(),
                Picture(out cell.icon).Fill(14),
                Picture(out cell.frame).Fill(-5),
                Kit.Tag(out cell.label).AtMost(100).At(Anchor.BottomRight, 6, 3)).Sized(104).At(Anchor.Bottom, 0, 18),
            Group("Claimed",
                Shade(Palette.Scrim, radius: 18).Fill(4).Faded(0.6f),
                Kit.Icon("kit/check", 76).Moved(0, -4)).Ref(out cell.claimedPanel))
            .On("kit/panel-card").With(new Entrance { FromScale = 0.7f }).With(cell);
    }

    /// <summary>Shows the reward of the day with the index <paramref name="day"/>, counted from 0.</summary>
    public void SetData(
        string currencyId, int rewardAmount, Sprite? icon, string dayText, int day,
        bool claimed, Sprite? frame, bool today)
    {
        // The index counts from 0 and the shown number from 1, so day 0 is named Day1.
        Node.Name = $"Day{day + 1}";
        SetLabel(rewardAmount.ToFormattedString());
        SetIcon(icon);
        SetLabel_2($"{dayText} {day + 1}");
        SetFrame(frame);
        SetCurrency(currencyId);
        // Both panels can show at once: with 3 days claimed, the last of them today, index 2 is
        // claimed and is also today's.
        claimedPanel.Active = claimed;
        activePanel.Active = today;
        // The plain slot gives way when the reward brings a frame of its own.
        rewardBackground.Enabled = frame is null;
    }
}
