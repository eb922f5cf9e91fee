/*
 * Names the backend's data in one place, for PlayFabManager to republish. The texts must equal
 * what the backend uses, letter case included, so changing one cuts the game off from data already
 * stored under it.
 */
namespace Vrel.Domain.DataModels;

/// <summary>The keys under which the backend keeps and sends the player's data.</summary>
public static class PlayFabKeysData
{
    /// <summary>
    /// Spelled like the field of PlayerInitialData, as are the level, energy and tutorial keys.
    /// </summary>
    public const string PLAYER_XP_KEY = "player_XP";
    public const string PLAYER_LEVEL_KEY = "player_level";
    public const string CHAPTERS_PROGRESSION_KEY = "chapters_progression";
    public const string ENERGY_DATA_KEY = "energy_data";
    public const string TUTORIAL_PROGRESS_KEY = "tutorial_progress";
    /// <summary>
    /// The currency keys borrow their text from CurrencyCodes, so a code cannot differ between the
    /// two classes.
    /// </summary>
    public const string CURRENCY_GOLD_KEY = CurrencyCodes.Gold;
    public const string CURRENCY_CHARACTER_XP_KEY = CurrencyCodes.CharacterXP;
    public const string CURRENCY_SKILL_RESOURCE_KEY = CurrencyCodes.SkillResource;
    public const string CURRENCY_GEMS_KEY = CurrencyCodes.Gems;
    public const string CURRENCY_ARENA_COINS_KEY = CurrencyCodes.ArenaCoins;
    /// <summary>
    /// This and several keys below repeat field names of InitialData, for instance "Inventory" and
    /// "CostTables".
    /// </summary>
    public const string PLAYER_DATA_KEY = "playerData";
    public const string PLAYER_PARTIES_KEY = "parties";
    public const string VIRTUAL_CURRENCY_KEY = "VirtualCurrency";
    public const string INVENTORY_KEY = "Inventory";
    public const string GALLERY_KEY = "gallery";
    public const string IDLE_GENERATOR_KEY = "IdleGenerator";
    public const string IDLE_GENERATOR_TIME_KEY = "IdleGeneratorTime";
    public const string COST_TABLES_KEY = "CostTables";
    public const string MISSIONS_KEY = "missions";
}
