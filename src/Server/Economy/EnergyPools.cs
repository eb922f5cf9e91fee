/*
 * Keeps, in the player's "energy" document, how much each pool lacks, when its current unit began
 * to recharge and how many loads were bought. Reports, spending, purchases and the new day all go
 * through Recharged first, which credits the units earned since the last look. Time is the call's
 * own, read once when the object is made, so every step of a call agrees on it.
 */
namespace Vrel.Server.Economy;

/// <summary>A player's energy. Nothing ticks: a pool catches up with the clock whenever it is looked at.</summary>
internal sealed class EnergyPools(Player player)
{
    private readonly State pools = player.State<State>();
    private readonly IReadOnlyDictionary<string, EnergyRules.Pool> rules = player.Call.Content.Get<EnergyRules>().Pools;
    private readonly DateTime now = player.Call.Now;

    public EnergyData Report()
    {
        EnergyData report = [];
        foreach (string id in rules.Keys)
            report[id] = Report(id);

        return report;
    }

    /// <summary>Refuses when short.</summary>
    public void Spend(LevelEnergyCost cost)
    {
        if (cost.amount == 0)
            return;

        var pool = Recharged(cost.energyTypeId);
        // With a maximum of 10 and 7 missing, a cost of 3 passes and a cost of 4 is refused.
        if (pool.Missing + cost.amount > rules[cost.energyTypeId].maxEnergy)
            throw new Refusal("NOT_ENOUGH_ENERGY", $"This costs {cost.amount} '{cost.energyTypeId}' energy.");

        // A full pool has a stale start time. Without this reset, the time it spent full would at
        // once pay back what is spent now.
        if (pool.Missing == 0 && pool.RechargedAt < now)
            pool.RechargedAt = now;

        pool.Missing += cost.amount;
    }

    /// <summary>Fills a pool for gems. Refuses when it is full, or when loads or gems have run out.</summary>
    public void BuyLoad(string id)
    {
        if (!rules.ContainsKey(id))
            throw Refusal.BadRequest($"There is no energy '{id}'.");

        // Reporting also creates the pool if it is new, so the indexer below finds it.
        var before = Report(id);
        if (before.currentEnergy >= before.maxEnergy)
            throw new Refusal("ENERGY_FULL", "The energy is full.");
        if (before.currentLoads >= before.maxLoads)
            throw new Refusal("NO_LOADS_LEFT", "No more loads can be bought today.");

        // Paid before the pool changes, so a refusal for want of gems leaves the pool as it was.
        player.Wallet.Spend(CurrencyCodes.Gems, before.RechargePrice);
        pools[id].Missing = 0;
        pools[id].Loads++;
    }

    public void BeginDay()
    {
        foreach (var (id, rule) in rules)
        {
            var pool = Recharged(id);
            pool.Loads = 0;
            // A pool without an interval never recharges by the clock, so this is its daily
            // refill. The others only get their loads back.
            if (rule.Interval is null)
                pool.Missing = 0;
        }
    }

    private LevelEnergyData Report(string id)
    {
        var rule = rules[id];
        var pool = Recharged(id);
        // Null when the pool has no interval, which leaves rechargeData null. A full pool shows a
        // whole interval from now.
        var next = (pool.Missing > 0 ? pool.RechargedAt : now) + rule.Interval;
        return new()
        {
            currentEnergy = Math.Max(0, rule.maxEnergy - pool.Missing),
            maxEnergy = rule.maxEnergy,
            currentLoads = pool.Loads,
            maxLoads = rule.maxLoads,
            loadPrice = rule.loadPrice,
            rechargeData = next is not { } time ? null : new()
            {
                rechargeRatePerHour = rule.rechargeRatePerHour,
                nextRechargeTime = time,
                secondsToNextRecharge = (int)Math.Ceiling((time - now).TotalSeconds),
            },
        };
    }

    private Pool Recharged(string id)
    {
        pools.TryAdd(id, new Pool());
        var pool = pools[id];
        if (pool.Missing > 0 && rules[id].Interval is { } interval && now > pool.RechargedAt)
        {
            // Whole units only, and no more than are missing. At 10 an hour the interval is 6
            // minutes, so 20 minutes with 5 missing give 3 units.
            int units = (int)Math.Min(pool.Missing, (now - pool.RechargedAt).Ticks / interval.Ticks);
            pool.Missing -= units;
            // Moves on by the units credited rather than to now, so the 2 minutes left over in
            // that case count toward the next unit.
            pool.RechargedAt += TimeSpan.FromTicks(interval.Ticks * units);
        }

        return pool;
    }

    private sealed class Pool
    {
        /// <summary>Counted down from the pool's size, so that a pool that nobody has touched is full.</summary>
        public int Missing { get; set; }

        /// <summary>When the unit that is now recharging began to.</summary>
        public DateTime RechargedAt { get; set; }

        public int Loads { get; set; }
    }

    [Document("energy")]
    private sealed class State : Dictionary<string, Pool>;
}
