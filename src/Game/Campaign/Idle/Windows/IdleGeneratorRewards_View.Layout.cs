/*
 * Builds the window for one generator id. The out parameters and Ref calls fill the view's fields
 * while the tree is put together, so the view must exist first and is attached to the root last.
 */
namespace Vrel.Campaign;

public sealed partial class IdleGeneratorRewards_View
{
    public static Node Build(string generatorId, PlayerLevelUp_View levelUp)
    {
        var view = new IdleGeneratorRewards_View { generatorId = generatorId, playerLevelUpView = levelUp };
        var time = new UI_InactiveTime { idleGeneratorId = generatorId };
        var window = Kit.Frame(Kit.Heading((TextGroup, "title")), 920, view.Hide,
            Group("Prize", Kit.Rays(Palette.Light, 380), IdleRewards_ChestSpriteSelector.Build(generatorId, 220))
                .Sized(320, 220),
            Row(48,
                Row(8, Kit.Icon("icons/timer", 40), Kit.Number(out time.txt_inactiveTime)).With(time),
                Row(32).Named("Rates").Ref(out view.currencyViewsContainer)),
            Kit.Inset(0, Kit.Rewards(out view.rewardsViewer)).FillWidth(),
            Kit.Caption((TextGroup, "hint")),
            Kit.Button("Claim", out view.claimButton, (TextGroup, "claim")).Wide(400).OnClick(view.ClaimRewards));
        // Found by name in the finished frame, and kept because SetButtonsLive locks it together
        // with the claim button.
        view.closeButton = window.Find("Close")!.Require<Button>();
        // rewardsCanvas is the popup inside this group, so hiding it does not switch off the node
        // that carries the view.
        return Group($"IdleRewards-{generatorId}",
            Kit.Popup("IdleWindow", view.Back, window).Ref(out view.rewardsCanvas))
            .Sorted(Layers.Popups).With(view);
    }
}
