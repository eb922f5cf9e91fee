/*
 * Builds one roster card: background, figure, badges, name and a rank overlay, all stored in the
 * fields of a new Roster_Character. The card and its Join button share one click path, which opens
 * the profile. The nodes hold no hero data yet.
 */
namespace Vrel.Characters;

public sealed partial class Roster_Character
{
    /// <summary>
    /// The outer node takes this fixed size, while the entrance scales only the face inside it.
    /// </summary>
    public static readonly Vector2 CardSize = new(320, 448);

    /// <summary>
    /// Assigned at the very end of Build, by Pressable.
    /// </summary>
    public Button btn = null!;

    private Image frame = null!;
    private Image background = null!;
    private Image backgroundInfo = null!;
    private FigureStand uiPrefabParent = null!;
    private Label charName = null!;
    private Node levelPanel = null!;
    private Label level = null!;
    private Image element = null!;
    private Image classIcon = null!;
    /// <summary>
    /// Built by BuildForCard, so its lock, Join button and effects exist, unlike in the profile's
    /// version.
    /// </summary>
    private Rank_View rank = null!;
    private Node powerPanel = null!;
    private Label txt_power = null!;

    public static Node Build()
    {
        var card = new Roster_Character();
        // The recruit lambda at the end reads card.btn when Join is clicked, not now. That matters
        // because btn is still null while the face is being built; passing card.btn.Clicked.Invoke
        // directly would fail here.
        var face = Group("Card",
            Kit.HeroCard(out card.background),
            Group("Niche",
                Picture(out card.backgroundInfo).Fill(-64),
                Kit.Icon("kit/glow", 340).Faded(0.25f),
                Picture("kit/shadow").Sized(220, 50).At(Anchor.Bottom, 0, -8))
                .Tall(286).FillWidth(12, 12).At(Anchor.Top, 0, 12).Masked(radius: 16),
            FigureStand.Build(out card.uiPrefabParent, 296).Pinned(Anchor.Bottom, 0, 164),
            Kit.Icon(out card.element, 60).At(Anchor.TopLeft, -2, -2),
            Group("Class",
                Shade(Palette.PanelDark).Fill(10),
                Picture(out card.frame).Fill(),
                Kit.Icon(out card.classIcon, 42)).Sized(76).At(Anchor.TopRight, -6, -8),
            Kit.LevelShield(out card.level).Scaled(0.9f).At(Anchor.BottomLeft, 2, 132).Ref(out card.levelPanel),
            Row(4, Kit.Icon("icons/stat-power", 30), Kit.Tag(out card.txt_power)).Named("Power").Tall(40)
                .Padded(10, 0, 16, 3)
                .On("kit/pill").At(Anchor.BottomRight, 6, 138).Ref(out card.powerPanel),
            Kit.Number(out card.charName).AtMost(280).At(Anchor.Bottom, 0, 98),
            Rank_View.BuildForCard(out card.rank, recruit: () => card.btn.Clicked.Invoke()));
        // ShowProfile is attached to the same button whose click Join raises, so both lead there.
        return Group("Hero", face.With(new Entrance { FromScale = 0.8f })).Sized(CardSize.X, CardSize.Y)
            .With(card).Pressable(out card.btn).OnClick(card.ShowProfile);
    }
}
