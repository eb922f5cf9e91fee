namespace Vrel.Model;

/// <summary>One track of daily login rewards. Only event tracks have dates.</summary>
public class DailyRewardsSet
{
    public Reward[] dailyRewardsSet = [];
    public UDateTime startDate = new();
    public UDateTime endDate = new();
}
