/*
 * Converts a reward's one-field-per-currency form into entries of its currencies list. Once
 * Json.NET has filled a Reward, the OnDeserialized hook calls FillCurrenciesArrayWithVariables,
 * which takes the code and amount pairs from GetFixedAmounts and hands each to AddCurrencyReward.
 * A currency field therefore needs its own pair in GetFixedAmounts, or its amount never reaches
 * the list.
 */
using Newtonsoft.Json;
using static Newtonsoft.Json.DefaultValueHandling;

namespace Vrel.Model;

// The older shape of a reward has one field for each currency. It can still be read, and is turned into the list
// right after reading, so that all other code knows the list alone.
public partial class Reward
{
    /// <summary>
    /// Ignore keeps a field that is 0 out of written JSON, so a reward built through the list alone
    /// is written without these names.
    /// </summary>
    [JsonProperty(DefaultValueHandling = Ignore)] public int gold;
    [JsonProperty(DefaultValueHandling = Ignore)] public int characterXP;
    [JsonProperty(DefaultValueHandling = Ignore)] public int skillResource;
    [JsonProperty(DefaultValueHandling = Ignore)] public int gems;
    [JsonProperty(DefaultValueHandling = Ignore)] public int battleTickets;
    [JsonProperty(DefaultValueHandling = Ignore)] public int arenaCoins;
    [JsonProperty(DefaultValueHandling = Ignore)] public int tournamentCoins;
    [JsonProperty(DefaultValueHandling = Ignore)] public int bronzeChests;
    [JsonProperty(DefaultValueHandling = Ignore)] public int silverChests;
    [JsonProperty(DefaultValueHandling = Ignore)] public int sunwalkerCoins;
    [JsonProperty(DefaultValueHandling = Ignore)] public int opheliaCoins;
    [JsonProperty(DefaultValueHandling = Ignore)] public int abdulCoins;
    [JsonProperty(DefaultValueHandling = Ignore)] public int uankungCoins;
    [JsonProperty(DefaultValueHandling = Ignore)] public int zeroCoins;
    [JsonProperty(DefaultValueHandling = Ignore)] public int galugaCoins;
    [JsonProperty(DefaultValueHandling = Ignore)] public int megalodonCoins;
    [JsonProperty(DefaultValueHandling = Ignore)] public int commonCharCurrency;
    [JsonProperty(DefaultValueHandling = Ignore)] public int rareCharCurrency;
    [JsonProperty(DefaultValueHandling = Ignore)] public int epicCharCurrency;
    [JsonProperty(DefaultValueHandling = Ignore)] public int batteries;

    /// <summary>
    /// Leaves the fields as they were, so a later change to one does not show in a list that
    /// already has entries.
    /// </summary>
    public void FillCurrenciesArrayWithVariables()
    {
        // A list with entries wins and the fields are not added to it: gold 50 beside a listed
        // "GC" of 20 stays 20. This also keeps a second call from doubling amounts. A null or
        // empty list goes on to the conversion.
        if (currencies is { Count: > 0 })
            return;

        // JSON can set the list to null, and AddCurrencyReward needs a real one to add to.
        currencies = [];
        // AddCurrencyReward skips zeros, so gold 100 with all else 0 gives a single "GC" entry.
        foreach (var (currencyId, amount) in GetFixedAmounts())
            AddCurrencyReward(currencyId, amount);
    }

    /// <summary>The fields of the older shape with their codes, zeros included.</summary>
    public (string CurrencyId, int Amount)[] GetFixedAmounts() =>
    [
        (CurrencyCodes.Gold, gold),
        (CurrencyCodes.CharacterXP, characterXP),
        (CurrencyCodes.SkillResource, skillResource),
        (CurrencyCodes.Gems, gems),
        (CurrencyCodes.BattleTickets, battleTickets),
        (CurrencyCodes.ArenaCoins, arenaCoins),
        (CurrencyCodes.TournamentCoins, tournamentCoins),
        (CurrencyCodes.BronzeChest, bronzeChests),
        (CurrencyCodes.SilverChest, silverChests),
        (CurrencyCodes.SunwalkerCoins, sunwalkerCoins),
        (CurrencyCodes.OpheliaCoins, opheliaCoins),
        (CurrencyCodes.AbdulCoins, abdulCoins),
        (CurrencyCodes.UankungCoins, uankungCoins),
        (CurrencyCodes.ZeroCoins, zeroCoins),
        (CurrencyCodes.GalugaCoins, galugaCoins),
        (CurrencyCodes.MegalodonCoins, megalodonCoins),
        (CurrencyCodes.CommonCharacterCurrency, commonCharCurrency),
        (CurrencyCodes.RareCharacterCurrency, rareCharCurrency),
        (CurrencyCodes.EpicCharacterCurrency, epicCharCurrency),
        (CurrencyCodes.Batteries, batteries),
    ];
}
