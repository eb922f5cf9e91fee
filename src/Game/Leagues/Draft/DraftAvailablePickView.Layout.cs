/*
 * Builds the card of a hero on offer and gives the view the images and labels that SetCharacter
 * fills. The mark of a chosen card and the face are separate groups, both hidden at first:
 * SetCharacter shows the face, and SelectPick the mark. The card as a whole takes the press.
 */
namespace Vrel.Leagues;

public sealed partial class DraftAvailablePickView
{
    private Button selectButton = null!;
    private Node face = null!;
    private Node chosenMark = null!;
    private Image card = null!;
    private Image niche = null!;
    private Image frame = null!;
    private Image characterImage = null!;
    private Image element = null!;
    private Image classIcon = null!;
    private Label heroName = null!;
    /// <summary>
    /// Shows a localized entry rather than plain text. SetCharacter changes its ItemId to the
    /// hero's class, which replaces the Attacker entry given in Build.
    /// </summary>
    private LocalizableText className = null!;

    public static Node Build()
    {
        var view = new DraftAvailablePickView();
        return Group("Choice",
            Group("Chosen", Kit.Rays(Palette.Light, 820), Kit.Sparkles()).Hidden().Ref(out view.chosenMark),
            Group("Face",
                Kit.HeroCard(out view.card),
                Group("Niche",
                    Picture(out view.niche).Fill(),
                    Picture(out view.frame).Fill(),
                    Picture(out view.characterImage).Fill(0, -8, 0, 8)).Sized(372).At(Anchor.Top, 0, 2),
                Kit.Icon(out view.element, 76).At(Anchor.TopLeft, 6, 6),
                Column(0,
                    Kit.Heading(out view.heroName).AtMost(320),
                    Row(8,
                        Kit.Icon(out view.classIcon, 44),
                        Kit.Number(("CharacterClass", "Attacker")).Tinted(Palette.Light).AtMost(260)
                            .Ref(out view.className)))
                    .At(Anchor.Bottom, 0, 36))
                .With(new Entrance { FromScale = 0.7f }).Hidden().Ref(out view.face))
            .Sized(368, 510).With(view).Pressable(out view.selectButton);
    }
}
