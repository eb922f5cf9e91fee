/*
 * Computes a character's stats and power from its stored numbers. The properties use the current
 * level and rank, while the AtLevel and AtRank methods replace one of the two, and both go through
 * the same private helpers to StatFormulas. Nothing is cached, so a change to level, rank or
 * modifiers shows at the next read. JsonIgnore keeps the computed properties out of the JSON.
 */
using Newtonsoft.Json;

namespace Vrel.Characters;

public partial class Character_data
{
    public const float RARITY_MOD = StatFormulas.RARITY_MOD;
    public const float RANK_MOD = StatFormulas.RANK_MOD;

    [JsonIgnore]
    public int Health => HealthAt(level, rank);

    [JsonIgnore]
    public int Damage => DamageAt(level, rank);

    [JsonIgnore]
    public int Armor => ArmorAt(level, rank);

    [JsonIgnore]
    public int MagicRes => MagicResAt(level, rank);

    /// <summary>
    /// Goes through the game mode check, so in a draft it can differ from what the record's own
    /// level and rank give.
    /// </summary>
    [JsonIgnore]
    public int Power => GetPowerAtRank(rank);

    /// <summary>The rank at which a character of this rarity is recruited.</summary>
    [JsonIgnore]
    public int MinRank => RankCosts.minRank;

    /// <summary>
    /// The rarity's number less one is the table's index, so number 3 reads index 2. The minimum
    /// rank, the maximum rank and the fragment target all depend on this lookup.
    /// </summary>
    [JsonIgnore]
    public RankUpgradeCostTable RankCosts => PlayFabData.characterRankUpgradeData[(int)rarity - 1];

    public static int GetStatValue(
        int level, float baseValue, float multiplier, float exponential, int rank, float statModifier) =>
        StatFormulas.Stat(level, baseValue, multiplier, exponential, rank, statModifier);

    public static float GetRankStatsMod(int rank) => StatFormulas.RankStatsMod(rank);

    /// <summary>
    /// Previews another level at the current rank without changing the record.
    /// </summary>
    public int GetHealthAtLevel(int level) => HealthAt(level, rank);

    public int GetDamageAtLevel(int level) => DamageAt(level, rank);

    public int GetArmorAtLevel(int level) => ArmorAt(level, rank);

    public int GetMagicResAtLevel(int level) => MagicResAt(level, rank);

    public int GetHealthAtRank(int rank) => HealthAt(level, rank);

    public int GetDamageAtRank(int rank) => DamageAt(level, rank);

    public int GetArmorAtRank(int rank) => ArmorAt(level, rank);

    public int GetMagicResAtRank(int rank) => MagicResAt(level, rank);

    /// <summary>
    /// Once draft settings are known, the argument has no effect: with a drafted rank of 6, asking
    /// for rank 3 or 4 gives the power at 6 both times.
    /// </summary>
    public int GetPowerAtRank(int rank) => PlayFabData.CurrentGameMode == GameModes.Draft
        ? GetDraftPowerAtRank(rank)
        : PowerAt(level, rank, SkillLevelSum);

    /// <summary>The draft gives everybody the same rank, level and skills, once its settings are known.</summary>
    public int GetDraftPowerAtRank(int rank) => PlayFabData.draftSettings?.characterValues is { } drafted
        ? PowerAt(drafted.level, drafted.rank, drafted.skillLevels.Sum())
        : PowerAt(level, rank, SkillLevelSum);

    /// <summary>
    /// The parameters hide the fields of the same name, so callers must pass the current level or
    /// rank themselves.
    /// </summary>
    private int HealthAt(int level, int rank) =>
        GetStatValue(level, healthBase, healthMultiplier, healthExponential, rank, statsModifiers.health);

    private int DamageAt(int level, int rank) =>
        GetStatValue(level, damageBase, damageMultiplier, damageExponential, rank, statsModifiers.damage);

    private int ArmorAt(int level, int rank) =>
        GetStatValue(level, armorBase, armorMultiplier, armorExponential, rank, statsModifiers.armor);

    private int MagicResAt(int level, int rank) =>
        GetStatValue(level, magicResBase, magicResMultiplier, magicResExponential, rank, statsModifiers.magicRes);

    /// <summary>
    /// Takes only the exponentials, not the bases, multipliers or statsModifiers, so raising an
    /// enemy's modifiers changes its stats but leaves its power as it was.
    /// </summary>
    private int PowerAt(int level, int rank, int skillLevelSum) => StatFormulas.Power(
        damageExponential, healthExponential, armorExponential, magicResExponential, level, rank, skillLevelSum);
}
