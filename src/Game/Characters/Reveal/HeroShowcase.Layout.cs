/*
 * Builds the stage that the showcases share, with a crest and a right wing supplied by the
 * subclass. Stage assigns the nodes that Load later fills, so it must run before the first Load.
 * The entrances are staggered: hero at 0.15, headline at 0.3, card at 0.5, right wing at 0.6 and
 * button at 0.7.
 */
namespace Vrel.Characters;

public abstract partial class HeroShowcase
{
    /// <summary>
    /// Sizes both the star row and the stars put into it, so the two stay in step.
    /// </summary>
    private const float StarSize = 84;

    /// <summary>
    /// The three templates are static and shared by all showcases; each Instantiate call supplies a
    /// star for one stage's row.
    /// </summary>
    private static readonly Template<RankItem_UI> rankItem = Star(star => star.rankActive);
    private static readonly Template<RankItem_UI> rankItem_Extended = Star(star => star.rankExtended);
    private static readonly Template<RankItem_UI> rankItem_Empty = Star(star => star.rankInactive);

    /// <summary>
    /// The hidden stage. The hero's card stands in its left wing, with <paramref name="crest"/> on top.
    /// </summary>
    protected Node Stage(string name, Words headline, Node crest, Node rightWing) => Kit.Popup(name, Continue,
        Kit.Backdrop("scenes/reveal"),
        Kit.Rays(Palette.White, 1300).Ref(out rays).Faded(0.75f),
        Kit.Icon("kit/glow", 900).Faded(0.45f).With(new Sway { Swell = 0.06f }),
        Group("Hero", FigureStand.Build(out uiPrefabParent, 680, alwaysLit: true)).Sized(0).Moved(0, -328)
            .With(new Entrance { FromScale = 0.2f, Delay = 0.15f }),
        Kit.Sparkles(14).Sized(800, 700),
        Kit.Display(headline).Tinted(Palette.Energy).AtMost(1200).At(Anchor.Top, 0, 50)
            .With(new Entrance { FromScale = 2.4f, Delay = 0.3f }),
        Row(4).Named("Stars").Tall(StarSize).Ref(out rankContainer).At(Anchor.Bottom, 0, 36),
        Card(crest).At(Anchor.Left, 60).With(new Entrance { FromOffset = new(-240, 0), Delay = 0.5f }),
        rightWing.At(Anchor.Right, 40).With(new Entrance { FromOffset = new(240, 0), Delay = 0.6f }),
        Kit.BigButton("Continue", out btn_Continue, ("Roster", "continue")).OnClick(Continue)
            .At(Anchor.BottomRight, 90, 50).With(new Entrance { FromScale = 0.6f, Delay = 0.7f }),
        Kit.Confetti().Pinned(Anchor.Center, -280, 80),
        Kit.Confetti().Pinned(Anchor.Center, 280, 80),
        Shade(Palette.White).Ref(out flash))
        .Ref(out canvas).With(this);

    /// <summary>
    /// The sprite is picked from the built star itself, which carries all three looks. Both images
    /// get it, so the still star and its animated layer start out alike.
    /// </summary>
    private static Template<RankItem_UI> Star(Func<RankItem_UI, Sprite> look) => new(() => RankItem_UI.Build(StarSize)
        .Set<RankItem_UI>(star => star.rankImage.Sprite = star.rankAnimImage.Sprite = look(star)));

    /// <summary>
    /// The name, rarity, element and class parts are only placed here; Load writes their content
    /// for each hero.
    /// </summary>
    private Node Card(Node crest) => Kit.Panel(18,
        crest,
        Kit.Title(out charName).AtMost(380),
        Group("Rarity", Picture(out rarityBackground, "kit/bar-fill").Fill(), Kit.Number(out rarityName))
            .Sized(260, 48),
        Kit.Divider(),
        Row(12, Kit.Icon(out elementIcon, 56), Kit.Number(out element).AtMost(310)),
        Row(12, Kit.Icon(out classIcon, 56), Kit.Number(out charClass).AtMost(310))).Wide(480);
}
