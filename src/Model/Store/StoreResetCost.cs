namespace Vrel.Model;

/// <summary>The gem price of a store's first paid reset; each further one costs this much more.</summary>
public class StoreResetCost
{
    public int baseCost;

    /// <param name="resetCount">Which of the day's resets, counted from 1.</param>
    public int GetResetCost(int resetCount) => resetCount * baseCost;
}
