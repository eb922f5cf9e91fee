/*
 * Draws one avatar tile with its icon, frame and background, plus marks for being selected or
 * locked. Build creates the layers, and setting AvatarId then fetches all three sprites for that
 * hero. Selection can be switched either way, but locking has no reverse here, so a tile is locked
 * once after it is made.
 */
namespace Vrel.Characters;

/// <summary>A player's avatar, which is the face of one of the heroes.</summary>
public sealed class PlayerAvatarView : Component
{
    private Image avatarIcon = null!;
    private Image avatarFrame = null!;
    private Image avatarBackground = null!;
    private Image avatarSelected = null!;
    private Node avatarLocked = null!;

    /// <summary>A character's id. Setting an empty one changes nothing.</summary>
    public string? AvatarId
    {
        get;
        set
        {
            if (!string.IsNullOrEmpty(value))
            {
                field = value;
                (avatarIcon.Sprite, avatarFrame.Sprite, avatarBackground.Sprite) =
                    Assets_ReferencesManager.Instance.GetAvatarSprites(value);
            }
        }
    }

    public static Node Build(out PlayerAvatarView view, float size)
    {
        view = new PlayerAvatarView();
        // The marks scale with the tile: at size 150 the lock and checkbox are 54 wide.
        var tile = Kit.Portrait(out view.avatarIcon, out view.avatarFrame, out view.avatarBackground, size).Containing(
            Group("Locked", Shade(Palette.Scrim, radius: 8).Faded(0.85f), Kit.Icon("kit/lock", size * 0.36f))
                .Fill(size * 0.13f).Hidden().Ref(out view.avatarLocked),
            Kit.Icon(out view.avatarSelected, size * 0.36f, "kit/checkbox-on").At(Anchor.BottomRight));
        // A new tile starts without the checkbox until its owner selects it.
        view.SelectAvatar(false);
        return tile.Named("Avatar").With(view);
    }

    public void SelectAvatar(bool selected) => avatarSelected.Enabled = selected;

    public void SetLocked() => avatarLocked.Active = true;
}
