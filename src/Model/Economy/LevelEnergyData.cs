using Newtonsoft.Json;

namespace Vrel.Model;

/// <summary>One energy pool.</summary>
public class LevelEnergyData
{
    public int currentEnergy;
    public int maxEnergy;

    /// <summary>Null for a pool that does not recharge over time.</summary>
    public LevelEnergyRechargeData? rechargeData;

    public int currentLoads;
    public int maxLoads;
    public int loadPrice;

    /// <summary>The gem price of the next reload, past what any wallet holds for a count that no day reaches.</summary>
    [JsonIgnore]
    public int RechargePrice => (int)Math.Clamp(loadPrice * (currentLoads + 1L), 0, int.MaxValue);

    /// <summary>None, rather than fewer than none, for a count of the day's reloads past the day's limit.</summary>
    [JsonIgnore]
    public int LoadsLeft => Math.Max(0, maxLoads - currentLoads);
}
