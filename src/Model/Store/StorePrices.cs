namespace Vrel.Model;

/// <summary>The price rules that the store shows and the backend charges.</summary>
public static class StorePrices
{
    private static readonly string[] RegularCurrencies =
    [
        CurrencyCodes.Gold, CurrencyCodes.Gems, CurrencyCodes.Cooldown, CurrencyCodes.QuorvelCoins,
        CurrencyCodes.ArenaCoins, CurrencyCodes.TournamentCoins, CurrencyCodes.ExtraShards, CurrencyCodes.RealMoney,
    ];

    /// <summary>The price in the first listed currency that has one. Named currencies never count.</summary>
    public static ItemPrice? Regular(IReadOnlyDictionary<string, uint>? prices) =>
        prices is not null && RegularCurrencies.FirstOrDefault(prices.ContainsKey) is { } code
            ? new ItemPrice(code, (int)prices[code])
            : null;

    public static int Pack(int unitPrice, int amount, double discount) => (int)((1 - discount) * (unitPrice * amount));

    /// <summary>What a purchase costs: only two or more units get the pack's discount.</summary>
    public static int Total(int unitPrice, int amount, double discount) =>
        amount >= 2 ? Pack(unitPrice, amount, discount) : unitPrice;
}
