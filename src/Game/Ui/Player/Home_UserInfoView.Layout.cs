/*
 * Builds the header's node tree and fills the view's labels, bar, buttons and avatar through out
 * arguments along the way, so UpdateUI has its targets once Build returns. The plate hangs from
 * the right edge and the avatar from the left: 532 less 436 leaves 96, so the 150 wide avatar
 * overlaps the plate.
 */
namespace Vrel.Ui;

public sealed partial class Home_UserInfoView
{
    public static Node Build() => Group<Home_UserInfoView>("PlayerPanel", view =>
    [
        Group("Plate",
            Kit.Number(out view.userID).Plain().Shortened().Named("PlayerName").AtMost(290).At(Anchor.TopLeft, 82, 10),
            Kit.Icon("icons/edit", 44).Named("Rename").At(Anchor.TopRight, 20, 9).Pressable(out view.renameButton),
            Kit.Bar(out view.playerXPBar, Palette.Experience, Kit.Tag(out view.playerXP).Fill(8, 0, 8, 2))
                .Sized(334, 34).At(Anchor.BottomLeft, 80, 20))
            .Sized(436, 110).On("kit/panel-card").At(Anchor.TopRight, 0, 18),
        PlayerAvatarView.Build(out view.avatarView, 150).Named("Profile").At(Anchor.TopLeft)
            .Containing(Kit.LevelShield(out view.playerLevel).At(Anchor.BottomRight, -18, -24))
            .Pressable(out view.profileButton),
    ]).Sized(532, 168);
}
