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

    /// <summary>The gem price of the next reload.</summary>
    [JsonIgnore]
    public int RechargePrice => loadPrice * (currentLoads + 1);
}
