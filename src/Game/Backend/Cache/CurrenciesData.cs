namespace Vrel.Backend;

/// <summary>The wallet. It never calls the backend: callers keep it in step after each successful reply.</summary>
public sealed partial class CurrenciesData
{
    private readonly Dictionary<string, int> virtualCurrencies;

    /// <summary>Wraps the given balances, without copying them.</summary>
    public CurrenciesData(Dictionary<string, int> virtualCurrencies)
    {
        this.virtualCurrencies = virtualCurrencies;
        RaiseValuesUpdated();
    }

    /// <summary>The wallet before any data has loaded, which is news to nobody.</summary>
    internal CurrenciesData() => virtualCurrencies = [];

    public delegate void UpdateValuesAction();

    /// <summary>Raised once for each code that changes, and when the wallet is replaced.</summary>
    public static event UpdateValuesAction? OnValuesUpdated;

    public IReadOnlyDictionary<string, int> Balances => virtualCurrencies;

    public int Gold => GetCurrency(GOLD_ID);
    public int CharacterXP => GetCurrency(CHARACTER_XP_ID);
    public int SkillResource => GetCurrency(SKILL_RESOURCE_ID);
    public int Gems => GetCurrency(GEMS_ID);
    public int BattleTickets => GetCurrency(BATTLE_TICKETS);
    public int ArenaCoins => GetCurrency(ARENA_COINS_ID);
    public int TournamentCoins => GetCurrency(TOURNAMENT_COINS_ID);
    public int ExtraShards => GetCurrency(EXTRA_SHARDS_ID);
    public int Batteries => GetCurrency(BATTERIES);

    public int GetCurrency(string currencyId) => virtualCurrencies.GetValueOrDefault(currencyId);

    public bool HasEnoughCurrency(string currencyId, int amount) => GetCurrency(currencyId) >= amount;

    /// <summary>Adds, or takes away when negative. A credit stops at the same ceiling as on the server.</summary>
    public void AddCurrency(string currencyId, int amount)
    {
        long sum = (long)GetCurrency(currencyId) + amount;
        SyncCurrency(currencyId, (int)(amount > 0 ? Math.Min(sum, CurrencyCodes.MaxBalance) : sum));
    }

    /// <returns>False, with nothing changed, when the balance is short or the code unknown.</returns>
    public bool UseCurrency(string currencyId, int amount)
    {
        if (!virtualCurrencies.TryGetValue(currencyId, out var balance) || balance < amount)
        {
            return false;
        }

        SyncCurrency(currencyId, balance - amount);
        return true;
    }

    public void SyncCurrency(string currencyId, int amount)
    {
        virtualCurrencies[currencyId] = amount;
        RaiseValuesUpdated();
    }

    /// <summary>Credits the reward's list or, when that is empty, its fixed amounts; never both.</summary>
    public void AddRewardCurrencies(Reward reward)
    {
        var lines = reward.currencies is { Count: > 0 }
            ? reward.currencies.Select(line => (line.currencyId, line.amount))
            : reward.GetFixedAmounts();
        foreach (var (currencyId, amount) in lines)
        {
            AddCurrency(currencyId, amount);
        }
    }

    public void AddIdleRewards(int goldCoins, int characterXP)
    {
        AddCurrency(GOLD_ID, goldCoins);
        AddCurrency(CHARACTER_XP_ID, characterXP);
    }

    public void AddBundledCurrencies(IReadOnlyDictionary<string, uint> bundledCurrencies)
    {
        foreach (var (currencyId, amount) in bundledCurrencies)
        {
            AddCurrency(currencyId, (int)amount);
        }
    }

    internal static void RaiseValuesUpdated() => OnValuesUpdated?.Invoke();
}
