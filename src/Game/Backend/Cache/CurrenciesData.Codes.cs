/*
 * Gives the wallet's callers names for the currency codes, each an alias of a constant in
 * CurrencyCodes, so a code's value is changed there and not here. The other part of the class uses
 * them as keys into the balances: GetCurrency reads a code without an entry as zero, while
 * UseCurrency refuses it.
 */
namespace Vrel.Backend;

public sealed partial class CurrenciesData
{
    public const string GOLD_ID = CurrencyCodes.Gold;
    public const string CHARACTER_XP_ID = CurrencyCodes.CharacterXP;
    public const string SKILL_RESOURCE_ID = CurrencyCodes.SkillResource;
    public const string ARENA_COINS_ID = CurrencyCodes.ArenaCoins;
    public const string TOURNAMENT_COINS_ID = CurrencyCodes.TournamentCoins;
    public const string GEMS_ID = CurrencyCodes.Gems;
    public const string COOLDOWN_ID = CurrencyCodes.Cooldown;
    public const string EXTRA_SHARDS_ID = CurrencyCodes.ExtraShards;
    public const string QUORVEL_COINS_ID = CurrencyCodes.QuorvelCoins;
    /// <summary>
    /// The suffix _ID on some names makes no difference: with or without it, the constant holds a
    /// code, not an amount.
    /// </summary>
    public const string REAL_MONEY = CurrencyCodes.RealMoney;
    public const string BATTLE_TICKETS = CurrencyCodes.BattleTickets;
    public const string BRONZE_CHEST = CurrencyCodes.BronzeChest;
    public const string SILVER_CHEST = CurrencyCodes.SilverChest;
    public const string SUNWALKER_COIN = CurrencyCodes.SunwalkerCoins;
    public const string OPHELIA_COINS = CurrencyCodes.OpheliaCoins;
    public const string ABDUL_COINS = CurrencyCodes.AbdulCoins;
    public const string UANKUNG_COINS = CurrencyCodes.UankungCoins;
    public const string ZERO_COINS = CurrencyCodes.ZeroCoins;
    public const string GALUGA_COINS = CurrencyCodes.GalugaCoins;
    public const string MEGALODON_COINS = CurrencyCodes.MegalodonCoins;
    public const string COMMON_CHARACTER_CURRENCY = CurrencyCodes.CommonCharacterCurrency;
    public const string RARE_CHARACTER_CURRENCY = CurrencyCodes.RareCharacterCurrency;
    public const string EPIC_CHARACTER_CURRENCY = CurrencyCodes.EpicCharacterCurrency;
    public const string BATTERIES = CurrencyCodes.Batteries;
    public const string PLAYER_XP_ID = CurrencyCodes.PlayerXP;
    /// <summary>
    /// A different constant from EXTRA_SHARDS_ID, which is the one that the ExtraShards property
    /// reads.
    /// </summary>
    public const string SHARDS_ID = CurrencyCodes.Shards;
}
