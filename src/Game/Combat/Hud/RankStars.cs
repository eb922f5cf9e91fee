namespace Vrel.Combat;

/// <summary>
/// A row of only as many stars as a rank has earned. Ranks above the seventh gild the first ones anew.
/// </summary>
public static class RankStars
{
    public const string ExtendedStar = "kit/star-extended";

    private const int Count = 7;

    public static Node Build(float size) =>
        Row(-size * 0.22f, [.. Enumerable.Range(0, Count).Select(_ => Kit.Icon("kit/star-filled", size))])
            .Named("Stars");

    public static void Show(Node row, int rank, Sprite extendedStar)
    {
        foreach (var (i, star) in row.Children.Index())
        {
            star.Active = i < rank;
            if (i < rank - Count)
            {
                star.Require<Image>().Sprite = extendedStar;
            }
        }
    }
}
