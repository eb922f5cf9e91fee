using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Vrel.Model;

/// <summary>What the backend grants: currencies, player experience and character fragments.</summary>
public partial class Reward
{
    public List<CurrencyReward> currencies = [];

    /// <summary>Never part of <see cref="currencies"/>: experience is not kept in the wallet.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int playerXP;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public FragmentsReward[]? fragments;

    public void AddCurrencyReward(string currencyId, int amount)
    {
        if (amount == 0)
            return;

        if (GetCurrencyReward(currencyId) is { } entry)
            entry.amount = Sum(entry.amount, amount);
        else
            currencies.Add(new CurrencyReward { currencyId = currencyId, amount = amount });
    }

    public CurrencyReward? GetCurrencyReward(string currencyId) =>
        currencies?.Find(entry => entry.currencyId == currencyId);

    public int GetCurrency(string currencyId) => GetCurrencyReward(currencyId)?.amount ?? 0;

    public FragmentsReward? GetFragmentReward(string characterId) =>
        fragments?.FirstOrDefault(entry => entry.characterId == characterId);

    public void AddFragmentReward(string characterId, int amount)
    {
        if (GetFragmentReward(characterId) is { } entry)
            entry.amount = Sum(entry.amount, amount);
        else
            fragments = [.. fragments ?? [], new FragmentsReward { characterId = characterId, amount = amount }];
    }

    /// <summary>Adds every line of another reward to this one, its player experience included.</summary>
    public void Add(Reward other)
    {
        playerXP = Sum(playerXP, other.playerXP);
        foreach (var entry in other.currencies)
            AddCurrencyReward(entry.currencyId, entry.amount);
        foreach (var entry in other.fragments ?? [])
            AddFragmentReward(entry.characterId, entry.amount);
    }

    // Rewards added up, as the letters that one press claims, hold no more than an amount does rather than come round
    // below nought: no wallet holds even that much.
    private static int Sum(int amount, int more) => (int)Math.Clamp((long)amount + more, int.MinValue, int.MaxValue);

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => FillCurrenciesArrayWithVariables();

    public class CurrencyReward
    {
        public string currencyId = "";
        public int amount;
    }

    public class FragmentsReward
    {
        public string characterId = "";
        public int amount;
    }
}
