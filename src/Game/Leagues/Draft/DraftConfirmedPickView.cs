/*
 * Shows one place of the roster as a question mark with room for a hero's portrait on top. Build
 * leaves the portrait hidden; SetCharacter shows it for a hero and hides it for null, which leaves
 * the question mark as the sign of an empty place.
 */
namespace Vrel.Leagues;

/// <summary>A place in the draft roster: empty, until a hero has been picked for it.</summary>
public sealed class DraftConfirmedPickView : Component
{
    private const float Size = 136;

    private Image frame = null!;
    private Image back = null!;
    private Image characterImage = null!;
    private Image element = null!;
    private Node characterContainer = null!;

    public static Node Build() => Group<DraftConfirmedPickView>("Pick", view =>
    [
        Group("Slot", Kit.Title("?").Faded(0.35f)).Fill(8).On("kit/item-slot"),
        Kit.Portrait(out view.characterImage, out view.frame, out view.back, Size)
            .Containing(Kit.Icon(out view.element, 44).At(Anchor.TopLeft))
            .With(new Entrance { FromScale = 1.6f }).Hidden().Ref(out view.characterContainer),
    ]).Sized(Size);

    public void SetCharacter(Character_data? character)
    {
        // For null the old sprites stay in the hidden container, and the next hero overwrites all
        // four.
        characterContainer.Active = character is not null;
        if (character is not null)
        {
            characterImage.Sprite = character.Face;
            frame.Sprite = character.RarityArt.frame;
            back.Sprite = character.RarityArt.backgroundAvatar;
            element.Sprite = character.ElementArt.iconProfile;
        }
    }
}
