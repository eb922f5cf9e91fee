namespace Vrel.Characters;

public sealed partial class Roster_Character
{
    public static readonly Vector2 CardSize = new(266, 416);

    public Button btn = null!;

    private Image frame = null!;
    private Image background = null!;
    private Image backgroundInfo = null!;
    private FigureStand uiTemplateParent = null!;
    private Label charName = null!;
    private Node levelPanel = null!;
    private Label level = null!;
    private Image element = null!;
    private Image classIcon = null!;
    private Rank_View rank = null!;
    private Node powerPanel = null!;
    private Label txt_power = null!;

    public static Node Build() => Group<Roster_Character>("Hero", card =>
    [
        Group("Card",
            Picture(out card.background, "kit/card-common").Fill(),
            Group("Niche",
                Picture(out card.backgroundInfo).Fill(),
                Picture(out card.frame).Fill(),
                FigureStand.Build(out card.uiTemplateParent, 268).Pinned(Anchor.Bottom, 0, 24))
                .Sized(272).At(Anchor.Top, 0, 2),
            Kit.Icon(out card.element, 56).At(Anchor.TopLeft, 4, 4),
            Kit.Icon(out card.classIcon, 52).At(Anchor.TopRight, 6, 6),
            Kit.LevelShield(out card.level).Scaled(0.9f).At(Anchor.Left, 4, -24).Ref(out card.levelPanel),
            Row(4, Kit.Icon("icons/stat-power", 32), Kit.Tag(out card.txt_power)).Named("Power").Tall(42).Padded(10, 0, 16, 3)
                .On("kit/pill").At(Anchor.Right, 12, -40).Ref(out card.powerPanel),
            Kit.Number(out card.charName).AtMost(236).At(Anchor.Bottom, 0, 101),
            Rank_View.BuildForCard(out card.rank, recruit: () => card.btn.Clicked.Invoke()))
        .With(new Entrance { FromScale = 0.8f }),
    ]).Sized(CardSize.X, CardSize.Y).Set<Roster_Character>(card => card.Node.Pressable(out card.btn).OnClick(card.ShowProfile));
}
