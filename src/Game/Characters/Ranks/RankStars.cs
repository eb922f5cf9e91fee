namespace Vrel.Characters;

/// <summary>
/// Seven stars show fourteen ranks: they fill from the left, and then turn into extended stars from the left.
/// </summary>
public static class RankStars
{
    public static T Choose<T>(int position, int rank, T filled, T extended, T empty) =>
        position >= rank ? empty
        : position < rank - Rank_View.MAX_STARS ? extended
        : filled;

    /// <summary>The position of the star that reaching a rank changed.</summary>
    public static int Newest(int rank) => (rank - 1) % Rank_View.MAX_STARS;
}
