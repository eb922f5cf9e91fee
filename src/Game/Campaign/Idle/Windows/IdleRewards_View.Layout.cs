/*
 * Builds two trees around one view: the popup with its claim and rush controls, and the entry
 * chest, which goes back to the caller to be placed on the map. Both trees fill fields of the same
 * view and the same UI_InactiveTime. That is how one component serves the time labels in both
 * places, and how the view can copy its rates from the entry to the popup.
 */
namespace Vrel.Campaign;

public sealed partial class IdleRewards_View
{
    /// <param name="levelUp">The scene's level-up popup.</param>
    /// <param name="entry">The chest that opens the window, with its time and rates, for the map to place.</param>
    public static Node Build(PlayerLevelUp_View levelUp, out Node entry)
    {
        var view = new IdleRewards_View { playerLevelUpView = levelUp };

        // On the window's ever-active root, so that the home screen's badge is raised while the map is closed.
        var time = new UI_InactiveTime();
        // Fills the view's home labels and the first time label. The popup below fills the rest.
        entry = Entry(view, time);
        // MainRates hands out its three labels by position, here and in Entry. They share a type,
        // so a swapped pair would still compile and show a rate in the wrong place.
        var window = Kit.Frame(Kit.Heading((TextGroup, "title")), 1080, view.Hide,
            StoryMap_IdleFight.Build().Overlaid(
                Kit.Pill(Kit.Icon("icons/timer", 40), Kit.Number(out time.txt_inactiveTimePopup))
                    .At(Anchor.Top, 0, 12)),
            Row(48, MainRates(
                out view.txt_goldPerMinute, out view.txt_characterXPPerMinute, out view.txt_playerXPPerMinute)),
            Kit.Inset(0, Kit.Rewards(out view.rewardsViewer)).FillWidth(),
            Row(48,
                Column(4,
                    Kit.Plate("Rush", out view.rushButton, Tone.Secondary,
                        Kit.Icon("icons/video", 56), Kit.Heading((TextGroup, "rush")))
                        .Wide(400).OnClick(view.ShowRushRewardsVideo),
                    Kit.Number(out view.txt_rushAttempts),
                    Kit.Caption(out view.txt_rushCooldown)).Wide(440),
                Column(4,
                    Kit.Button("Claim", out view.claimButton, (TextGroup, "claim")).Wide(400)
                        .OnClick(view.ClaimRewards),
                    Kit.Caption((TextGroup, "hint")).Wide(420)).Wide(440))
                .Aligned(Anchor.Top));
        // Found by name in the finished frame, because SetClaiming has to lock it while a reply is
        // awaited.
        view.closeButton = window.Find("Close")!.Require<Button>();
        // The rush result stands beside the popup and not inside it, so hiding rewardsCanvas does
        // not hide it too. The view and the time sit on the group, which stays active when the
        // popup closes.
        return Group("IdleRewardsView",
            Kit.Popup("IdleWindow", view.Back, window).Ref(out view.rewardsCanvas),
            RushRewards_View.Build(levelUp).Ref(out view.rushRewardsView))
            .Sorted(Layers.Popups).With(view).With(time);
    }

    /// <summary>
    /// Static, so it works only on the view and time it is handed, and both must be the ones that
    /// Build attaches to the window's root.
    /// </summary>
    private static Node Entry(IdleRewards_View view, UI_InactiveTime time) => Group("IdleChest",
        StoryMap_IdleRewards.Build(220).At(Anchor.Left, 0, 26).WithBadge(new InGameNotification_IdleRewards()),
        Column(2, MainRates(
            out view.txt_goldPerMinute_home,
            out view.txt_characterXPPerMinute_home,
            out view.txt_playerXPPerMinute_home))
            .Aligned(Anchor.Left).Padded(20, 16, 24, 20).On("kit/panel-dark").At(Anchor.Left, 228, 20),
        Kit.Pill(Kit.Icon("icons/timer", 40), Kit.Number(out time.txt_inactiveTime).AtMost(360)).At(Anchor.BottomLeft))
        .Sized(440, 280).Pressable().With(new IdleRewardButton());
}
