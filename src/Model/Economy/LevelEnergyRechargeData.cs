namespace Vrel.Model;

public class LevelEnergyRechargeData
{
    public float rechargeRatePerHour;

    /// <summary>When the next unit arrives, in UTC.</summary>
    public DateTime nextRechargeTime;

    public int secondsToNextRecharge;
}
