/*
 * Builds the two node trees a Rank_View can drive, both from the same star row and fragment bar.
 * The profile gets those alone, while the roster card adds a lock, a Join button and
 * ready-to-advance effects. Either builder must finish before LoadRank, which uses the templates
 * and nodes assigned here.
 */
namespace Vrel.Characters;

public sealed partial class Rank_View
{
    /// <summary>Stars over a bar, for the profile.</summary>
    public static Node Build(out Rank_View view)
    {
        view = new Rank_View();
        return Column(4, view.Stars(50), view.FragmentBar().Sized(370, 40)).Named("Rank").With(view);
    }

    /// <summary>Lies over a whole roster card, which it also locks and highlights.</summary>
    public static Node BuildForCard(out Rank_View view, Action recruit)
    {
        // Only this builder assigns the nullable fields. After Build they stay null, and LoadRank
        // and Clear skip them.
        view = new Rank_View();
        return Group("Rank",
            Kit.Sparkles(2).Fill(30, 30, 30, 200).Ref(out view.panelAnim1),
            Kit.Icon(out view.charLock, 64, "kit/lock").At(Anchor.BottomLeft, 6, 134),
            view.Stars(34).At(Anchor.Bottom, 0, 64),
            view.FragmentBar().Sized(236, 36).Overlaid(Kit.Icon("icons/fragment", 48).At(Anchor.Left, -24))
                .At(Anchor.Bottom, 6, 26).Ref(out view.panelSearch),
            Kit.SmallButton("Join", out view.btn_recruit, ("Roster", "recruit")).Wide(240).At(Anchor.Bottom, 0, -10)
                .OnClick(recruit),
            Kit.Icon("kit/arrow-up", 56).With(new Sway { Shift = new(0, 6), Period = 0.9f })
                .At(Anchor.BottomRight, -2, 20).Ref(out view.panelAnim2))
        .With(view);
    }

    private Node Stars(float size)
    {
        // Each template captures the size, so stars made later by LoadRank still match the row: 50
        // in the profile, 34 on a card.
        rankItem = new Template(() => Kit.Icon("kit/star-filled", size));
        extendedRankItem = new Template(() => Kit.Icon("kit/star-extended", size));
        rankItem_Empty = new Template(() => Kit.Icon("kit/star-empty", size));
        return Row(0).Named("Stars").Tall(size).Ref(out rankContainer);
    }

    private Node FragmentBar() => Kit.Bar(out shardBar, defaultColor, Kit.Tag(out txt_shards));
}
