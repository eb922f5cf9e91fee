namespace Vrel.Server.Economy;

/// <summary>A player's currencies. No balance goes below 0 or past <see cref="MaxBalance"/>.</summary>
internal sealed class Wallet(Player player)
{
    public const int MaxBalance = CurrencyCodes.MaxBalance;

    private readonly State balances = player.State<State>();

    /// <summary>Every code, those at 0 too: the client replaces its wallet with this.</summary>
    public Dictionary<string, int> Balances => CurrencyCodes.Wallet.ToDictionary(code => code, code => this[code]);

    public int this[string code] => balances.GetValueOrDefault(code);

    public void Add(string code, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (!CurrencyCodes.Wallet.Contains(code))
            throw new ArgumentException($"There is no currency '{code}'.", nameof(code));

        if (amount > 0)
            balances[code] = (int)Math.Min((long)this[code] + amount, MaxBalance);
    }

    /// <summary>Refuses when short. Gold and gems count toward the missions for spending them.</summary>
    public void Spend(string code, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount == 0)
            return;
        if (this[code] < amount)
            throw new Refusal(Refusal.NotEnoughCurrencies, $"This costs {amount} {code}; the player has {this[code]}.");

        balances[code] -= amount;
        if (code == CurrencyCodes.Gold)
            player.Missions.Count(MissionProgressCondition.USE_GOLD, amount);
        else if (code == CurrencyCodes.Gems)
            player.Missions.Count(MissionProgressCondition.USE_GEMS, amount);
    }

    [Document("wallet")]
    private sealed class State : Dictionary<string, int>;
}
