namespace Vrel.Server.Economy;

/// <summary>The size, recharge and reload prices of each energy pool.</summary>
internal sealed class EnergyRules : IContent
{
    private const string File = "energy.json";

    public EnergyRules(GameContent content)
    {
        Pools = content.Read<Dictionary<string, Pool>>(File);
        content.Require(Pools.ContainsKey(GameModes.Story), File, "The story pool is missing.");
        foreach (var (id, pool) in Pools)
        {
            bool sound = pool is { maxEnergy: > 0, rechargeRatePerHour: >= 0, maxLoads: >= 0, loadPrice: >= 0 };
            content.Require(sound, File, $"The pool '{id}' has a number out of range.");
        }
    }

    public IReadOnlyDictionary<string, Pool> Pools { get; }

    /// <param name="rechargeRatePerHour">0 for a pool that is filled once a day instead.</param>
    internal sealed record Pool(int maxEnergy, float rechargeRatePerHour, int maxLoads, int loadPrice)
    {
        public TimeSpan? Interval => rechargeRatePerHour > 0 ? TimeSpan.FromHours(1.0 / rechargeRatePerHour) : null;
    }
}
