using Vrel.Model;

namespace Vrel.Tests.Model;

public sealed class LevelEnergyDataTests
{
    // The save may hold a count of the day's reloads that no day reaches: the refill popup offers none, at a price past
    // any wallet, where it read fewer than none at a price below nought.
    [Theory]
    [InlineData(0, 3, 40)]
    [InlineData(3, 0, 160)]
    [InlineData(1_000_000_000, 0, int.MaxValue)]
    [InlineData(int.MaxValue, 0, int.MaxValue)]
    public void A_count_of_reloads_past_the_days_limit_leaves_none_at_a_price_past_any_wallet(int loads, int left, int price)
    {
        var pool = new LevelEnergyData { currentLoads = loads, maxLoads = 3, loadPrice = 40 };
        Assert.Equal((left, price), (pool.LoadsLeft, pool.RechargePrice));
    }
}
