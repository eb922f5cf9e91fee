/*
 * Builds the node tree of the chapter map screen and hands its parts to the fields that the screen
 * and its map use later. The order of the Ref calls on the map matters: the first fills
 * screen.map, and only then can the second write to its parentCanvas. The fight button and the
 * map's tooltip both lead to the party selection.
 */
using Vrel.Presentation.StoryMode;

namespace Vrel.Campaign;

public sealed partial class ChapterMapScreen
{
    /// <summary>
    /// The map's scroll limit follows from this width, and the trail's points are laid out in the
    /// same space.
    /// </summary>
    private static readonly Vector2 PaintingSize = new(2880, 1080);

    /// <param name="idleChest">The way to the idle rewards.</param>
    /// <param name="chapterRewards">The way to the chapter rewards.</param>
    public static Node Build(Node idleChest, Node chapterRewards) => Group<ChapterMapScreen>("ChapterMap", screen =>
    [
        Group<ChapterMapChanger>("Map", map =>
        [
            Picture(out map.mapImage).Named("Painting").Sized(PaintingSize.X, PaintingSize.Y).At(Anchor.Left),
            LevelTooltipView.Build(Campaign_View.ToPartySelection).Ref(out map.levelTooltip),
        ]).Masked().Ref(out screen.map).Ref(out screen.map.parentCanvas),
        RoadImageChanger.Build().At(Anchor.Bottom).Ref(out screen.road)
            .Containing(Shade(Palette.Ink).Tall(16).At(Anchor.Top, 0, -8).Containing(Shade(Palette.Brass).Tall(6))),
        CharactersSimulationView.Build().Pinned(Anchor.Bottom, -70, 50),
        Column(-6,
            Kit.Ribbon(Kit.Heading(out screen.chapterName)).Wide(660),
            Kit.Number(out screen.chapterNumber).Tinted(Palette.Light))
            .At(Anchor.Top, 0, Kit.HeaderHeight - 8).With(new Entrance { FromOffset = new(0, 40) }),
        chapterRewards.At(Anchor.TopRight, 56, Kit.HeaderHeight + 8),
        idleChest.At(Anchor.BottomLeft, 28, 20),
        StatsPanel.Build(screen.FightButton()).At(Anchor.BottomRight, 24, 18)
            .With(new Entrance { FromOffset = new(0, -60) }),
    ]).Blocking().Sorted(Layers.Screens).Hidden().WithTopBar(EconomyBarLayout.Home, ("Home", "campaign"));

    /// <summary>
    /// Also fills the fightButton field, which OnEnable switches on or off.
    /// </summary>
    private Node FightButton()
    {
        // Made before the plate, because the label inside is written into its currentLevel field.
        var view = new Campaign_View();
        return Kit.Plate("Fight", out fightButton, Tone.Primary,
            Kit.Icon("icons/swords", 72),
            Kit.Title(("Campaign", "fight")).AtMost(260),
            Row(0, Kit.Heading(out view.currentLevel)).On("kit/price-well").Padded(18, 4))
            .OnClick(Campaign_View.ToPartySelection).With(view);
    }
}
