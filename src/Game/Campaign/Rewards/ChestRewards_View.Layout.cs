/*
 * Builds the popup's node tree and fills the view's fields on the way, so they are set once Build
 * returns. Popup, frame and collect button share Hide, so leaving by them flies the reward first.
 */
namespace Vrel.Campaign;

public sealed partial class ChestRewards_View
{
    public static Node Build() => Group<ChestRewards_View>("ChestRewards", view =>
    [
        Kit.Popup("RewardPopup", view.Hide,
            Kit.Frame(Kit.Heading(out view.text_chestName), 1080, view.Hide,
                Group("Prize", Kit.Rays(Palette.Light, 420), Kit.Icon(out view.prizeImage, 240), Kit.Sparkles())
                    .Sized(360, 230),
                Kit.Inset(0, Kit.RewardGrid(out view.rewardsViewer, columns: 6)).FillWidth(),
                Kit.Button("Collect", out view.collectButton, ("Campaign", "collect")).Wide(400).OnClick(view.Hide)),
            Kit.Confetti()).Ref(out view.popupChestRewards),
    ]);
}
