namespace Vrel.Campaign;

public sealed partial class StoryView
{
    private const float StageHeight = 460;

    public static Node Build() => Group<StoryView>("Story", card =>
    [
        Group("Face",
            Shade(Palette.PanelDark),
            card.Stage().Tall(StageHeight).At(Anchor.Top).Masked(),
            Column(0,
                Kit.Heading(out card.txt_title).Tall(52).FillWidth(),
                Kit.Section(out card.txt_story).Tall(40).FillWidth())
                .FillWidth(16, 16).At(Anchor.Top, 0, StageHeight + 10),
            card.Standing().FillWidth(18, 22).At(Anchor.Bottom, 0, 122),
            card.Actions().Tall(96).FillWidth(18, 18).At(Anchor.Bottom, 0, 16)).Fill(9).Masked(radius: 22),
        Picture("kit/mode-frame").Fill(),
    ]).Wide(410).With(new Entrance { FromScale = 0.92f });

    private Node Stage() => Group("Stage",
        Shade(Palette.Panel),
        Picture(out rarityBackground, "kit/glow").Sized(900),
        Kit.Rays(Palette.White, 760).Faded(0.22f),
        Picture("kit/shadow").Sized(280, 70).At(Anchor.Bottom, 0, 6),
        FigureStand.Build(out uiPrefabParent, 430).Pinned(Anchor.Bottom, up: 40),
        Kit.Icon("kit/lock", 72).Named("Blocked").At(Anchor.TopRight, 16, 16).Ref(out blocked));

    private Node Standing() => Row(10,
        Kit.Portrait(out shardPortrait, out shardFrame, out _, 88),
        Column(4, Kit.Stars(out rankView, 36), Kit.Progress(out fragmentsView).Tall(40).FillWidth())
            .Named("Rank").FillWidth().Ref(out panelRank),
        Kit.Bar(out shardBar, Palette.Brass, Kit.Tag(out txt_progress).Fill(8, 0, 8, 2))
            .Tall(44).FillWidth().Ref(out panelProgress));

    private Node Actions() => Row(8,
        Kit.Button("Fight", out btn_Battle, "").FillWidth().Ref(out txt_button).OnClick(LoadBattle),
        Kit.SmallButton("Search", out btn_Search, ("Story", "search"), Tone.Secondary)
            .Tall(96).FillWidth().OnClick(OpenShop),
        Kit.SmallButton("Recruit", out btn_Recruit, ("Story", "recruit"))
            .Tall(96).FillWidth().OnClick(OpenCharProfile),
        Kit.Icon("kit/check", 96).Named("Told").Ref(out completed));
}
