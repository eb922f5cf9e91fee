/*
 * Paints itself from a character record whenever CharacterData is assigned. It does not listen to
 * the record, so a later change shows only after another assignment or a call to SetLevel. Build
 * must come first, as it fills the images and the label that the setter writes to.
 */
namespace Vrel.Presentation.Characters;

/// <summary>A small tile of a character: face, rarity frame, element and level.</summary>
public class CharacterItemView : Component
{
    private Image characterImage = null!;
    private Image frameImage = null!;
    private Image backImage = null!;
    private Image elementImage = null!;
    private Label levelLabel = null!;

    public Character_data? CharacterData
    {
        get;
        set
        {
            field = value;
            // Null is stored, but the tile keeps the look of the previous character.
            if (value is null)
            {
                return;
            }

            SetLevel(value.level);
            characterImage.Sprite = value.Face;
            frameImage.Sprite = value.RarityArt.frame;
            backImage.Sprite = value.RarityArt.backgroundAvatar;
            elementImage.Sprite = value.ElementArt.iconProfile;
        }
    }

    public static Node Build(float size = 160) => Build(new CharacterItemView(), size);

    public void SetLevel(int level) => levelLabel.Text = $"{level}";

    /// <summary>
    /// Takes the view from the caller, so that a subclass can pass its own instance and reuse this
    /// layout.
    /// </summary>
    protected static Node Build(CharacterItemView view, float size) =>
        Kit.Portrait(out view.characterImage, out view.frameImage, out view.backImage, size).Named("Hero").Containing(
            Kit.Icon(out view.elementImage, 48).At(Anchor.TopLeft),
            Kit.LevelShield(out view.levelLabel).Scaled(0.85f).At(Anchor.BottomRight, -2, -2))
        .With(view);
}
