namespace Vrel.Model;

/// <summary>The codes under which the wallet, prices and rewards name their currencies.</summary>
public static class CurrencyCodes
{
    public const string Gold = "GC";
    public const string CharacterXP = "XP";
    public const string SkillResource = "SR";
    public const string ArenaCoins = "AC";
    public const string TournamentCoins = "TC";
    public const string Gems = "GM";
    public const string Cooldown = "CD";
    public const string ExtraShards = "ES";
    public const string QuorvelCoins = "QC";
    public const string RealMoney = "RM";
    public const string BattleTickets = "BT";
    public const string BronzeChest = "bronzeChest";
    public const string SilverChest = "silverChest";
    public const string SunwalkerCoins = "sunwalkerCoins";
    public const string OpheliaCoins = "opheliaCoins";
    public const string AbdulCoins = "abdulCoins";
    public const string UankungCoins = "uankungCoins";
    public const string ZeroCoins = "zeroCoins";
    public const string GalugaCoins = "galugaCoins";
    public const string MegalodonCoins = "megalodonCoins";
    public const string CommonCharacterCurrency = "commonCharCurrency";
    public const string RareCharacterCurrency = "rareCharCurrency";
    public const string EpicCharacterCurrency = "epicCharCurrency";
    public const string Batteries = "batteries";

    /// <summary>Player experience as a reward line; never a wallet entry.</summary>
    public const string PlayerXP = "PXP";

    /// <summary>Fragments as a reward line; never a wallet entry.</summary>
    public const string Shards = "SHARDS";

    /// <summary>
    /// The most that a balance holds; a credit beyond it is cut off there. Well below the largest integer, so that
    /// no sum of two balances overflows.
    /// </summary>
    public const int MaxBalance = 1_999_999_999;

    /// <summary>Every code that has a balance.</summary>
    public static IReadOnlyList<string> Wallet { get; } =
    [
        Gold, CharacterXP, SkillResource, ArenaCoins, TournamentCoins, Gems, Cooldown, ExtraShards, QuorvelCoins,
        BattleTickets, BronzeChest, SilverChest, SunwalkerCoins, OpheliaCoins, AbdulCoins, UankungCoins, ZeroCoins,
        GalugaCoins, MegalodonCoins, CommonCharacterCurrency, RareCharacterCurrency, EpicCharacterCurrency, Batteries,
    ];
}
