namespace Vrel.Combat;

public partial class CharacterDetailedAvatarView
{
    /// <param name="marks">Drawn over the portrait and under its badges.</param>
    public static Node Build(params Node[] marks) => Group<CharacterDetailedAvatarView>("Card", card =>
    [
        Kit.Portrait(out card.portrait, out card.frame, out card.background, 180).At(Anchor.Top).Containing(marks)
            .Containing(
                Kit.Icon(out card.element, 48).At(Anchor.TopLeft, 0, 2),
                Kit.Icon(out card.classIcon, 40).At(Anchor.TopLeft, 4, 50),
                Kit.Number(out card.level).At(Anchor.TopRight, 14, 8),
                RankStars.Build(30).At(Anchor.Bottom, 0, 6).Ref(out card.rankStarsContainer)),
        Row(4, Kit.Icon("icons/stat-power", 28), Kit.Tag(out card.power)).At(Anchor.Bottom, 0, 4),
    ]).Sized(180, 212);

    /// <summary>For a row of a table: only the portrait, the element and the level.</summary>
    public static Node BuildSmall() => Group<CharacterDetailedAvatarView>("Card", card =>
    [
        Kit.Portrait(out card.portrait, out card.frame, out card.background, 108),
        Kit.Icon(out card.element, 34).At(Anchor.TopLeft),
        Kit.Tag(out card.level).At(Anchor.BottomLeft, 2, 2),
    ]).Sized(108);
}
