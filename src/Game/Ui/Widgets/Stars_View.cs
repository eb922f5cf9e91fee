namespace Vrel.Ui;

/// <summary>A row of rank stars. Ranks beyond the row's length turn its first stars into extended ones.</summary>
public sealed partial class Stars_View : Component
{
    public Template starItem = null!;
    public Template starItem_Extended = null!;
    public Template starItem_Empty = null!;
    public Node starsContainer = null!;

    public void LoadRank(int rank, int maxStars)
    {
        Clear();
        for (var i = 0; i < maxStars; i++)
        {
            var star = i >= rank ? starItem_Empty
                : i < rank - maxStars ? starItem_Extended
                : starItem;
            star.Instantiate(starsContainer);
        }
    }

    public void Clear() => starsContainer.DestroyChildren();
}
