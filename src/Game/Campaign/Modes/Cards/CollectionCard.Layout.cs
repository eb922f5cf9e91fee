/*
 * Lays out the card that the collection cards have in common: a picture on top, then a status
 * line, the body with the levels, and a progress bar beside the battle button. Card fills the base
 * class's fields through out and Ref, so it must run before any of the Show methods. Subclasses
 * choose the width, the body and what lies on the picture.
 */
namespace Vrel.Campaign;

public abstract partial class CollectionCard
{
    protected const float WideCard = 900;
    /// <summary>
    /// ShowLevels scrolls by this much per level, so the rows in LevelList, which have no gap
    /// between them, must be built this tall.
    /// </summary>
    protected const float LevelHeight = 112;

    /// <summary>
    /// The status line starts at 280 and is 52 tall, ending at 332; the body starts just below, at
    /// 280 + 54 = 334.
    /// </summary>
    private const float PictureHeight = 280;

    protected static Node LevelList(out Node container) =>
        Kit.List(out _, Column(0).Named("Levels").Padded(0, 0, 14, 0).Ref(out container));

    /// <param name="width">The card's width.</param>
    /// <param name="body">The levels, and whatever stands beside them.</param>
    /// <param name="onPicture">What is drawn on the picture, beneath its words.</param>
    protected Node Card(float width, Node[] body, params Node[] onPicture) => Group("Card",
        Group("Face",
            Shade(Palette.PanelDark),
            Header(onPicture).Tall(PictureHeight).At(Anchor.Top).Masked(),
            Row(24,
                Kit.Number(out status).AtMost(220),
                Row(6, Kit.Icon("icons/timer", 36), Kit.Tag(out timer).AtMost(320)).Ref(out timerPanel))
                .Named("Status").Tall(52).At(Anchor.Top, 0, PictureHeight),
            Row(10, body).Fill(14, PictureHeight + 54, 10, 128),
            Row(16,
                Kit.Bar(out shardBar, Palette.Gem, Kit.Tag(out progressText).Fill(8, 0, 8, 2)).Tall(44).FillWidth()
                    .Ref(out progressBlock),
                Kit.Button("Fight", out battleButton, "").Wide(width * 0.44f).Ref(out battleText).OnClick(LoadBattle))
                .FillWidth(22, 18).At(Anchor.Bottom, 0, 16)).Fill(9).Masked(radius: 22),
        Picture("kit/mode-frame").Fill())
        .Wide(width).With(this).With(new Entrance { FromScale = 0.92f });

    /// <summary>
    /// The lock shade comes after the extras and before the title, and stays hidden until
    /// ShowStatus decides on it.
    /// </summary>
    private Node Header(Node[] onPicture) => Group("Picture",
        Kit.Backdrop(out imgChallenge),
        Group("Extras", onPicture),
        Group("Blocked", Shade(Palette.Scrim).Faded(0.7f), Kit.Icon("kit/lock", 96).Moved(0, 16))
            .Hidden().Ref(out blocked),
        Group("Title", Shade(Palette.Scrim).Faded(0.8f), Kit.Heading(out titleText).Fill(24, 0, 24, 2))
            .Tall(62).At(Anchor.Bottom));
}
