namespace Vrel.Store;

public sealed class StoreTab
{
    public Chest[] tabItems = [];

    /// <summary>Takes this frame's real time off every timed item.</summary>
    public void ReduceChestCooldowns()
    {
        foreach (var item in tabItems)
        {
            if (item.IsTimed)
            {
                item.ReduceCooldown(Time.RealDelta);
            }
        }
    }
}
