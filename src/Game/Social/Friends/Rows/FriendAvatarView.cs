/*
 * Build makes the portrait with its level shield and hands out the view that SetData later fills.
 * The sprites come from FriendProfiles, which picks a default character when the avatar is
 * unknown.
 */
namespace Vrel.Presentation.Friends;

/// <summary>Another player's avatar and level.</summary>
public sealed class FriendAvatarView : Component
{
    private Image background = null!;
    private Image icon = null!;
    private Image frame = null!;
    private Label levelText = null!;

    public static Node Build(out FriendAvatarView view)
    {
        // The view must exist before the kit can write the images and the label into its fields.
        view = new FriendAvatarView();
        return Kit.Portrait(out view.icon, out view.frame, out view.background, 112)
            .Containing(Kit.LevelShield(out view.levelText).Scaled(0.85f).At(Anchor.BottomRight, -18, -6)).With(view);
    }

    public void SetData(string? avatarURL, int level)
    {
        levelText.Text = $"{level}";
        (icon.Sprite, frame.Sprite, background.Sprite) = FriendProfiles.AvatarSprites(avatarURL);
    }
}
