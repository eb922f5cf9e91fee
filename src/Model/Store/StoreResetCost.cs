namespace Vrel.Model;

/// <summary>The gem price of a store's first paid reset; each further one costs this much more.</summary>
public class StoreResetCost
{
    public int baseCost;

    /// <param name="resetCount">Which of the day's resets, counted from 1.</param>
    /// <remarks>Worked out past the range of a price, so that a count that no day reaches asks more than any wallet
    /// holds rather than coming round to a price that is small, or below nought.</remarks>
    public int GetResetCost(long resetCount) => (int)Math.Clamp((long)resetCount * baseCost, 0, int.MaxValue);
}
