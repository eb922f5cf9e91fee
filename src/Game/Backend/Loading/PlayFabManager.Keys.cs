/*
 * Gives PlayFabManager its own names for the backend's data keys, each taken straight from the
 * constant of the same name in PlayFabKeysData. A key's text is therefore changed there, never
 * here. The currency keys go one step further back: CURRENCY_GOLD_KEY reads
 * PlayFabKeysData.CURRENCY_GOLD_KEY, which is CurrencyCodes.Gold.
 */
using Vrel.Domain.DataModels;

namespace Vrel.Backend;

public sealed partial class PlayFabManager
{
    /// <summary>
    /// These are static readonly fields, not constants, so they cannot stand in a case label, an
    /// attribute argument or a parameter's default value; PlayFabKeysData serves there. Their
    /// initializers read constants only, so the initialization order among the parts of this class
    /// does not matter.
    /// </summary>
    public static readonly string PLAYER_XP_KEY = PlayFabKeysData.PLAYER_XP_KEY;
    public static readonly string PLAYER_LEVEL_KEY = PlayFabKeysData.PLAYER_LEVEL_KEY;
    public static readonly string CHAPTERS_PROGRESSION_KEY = PlayFabKeysData.CHAPTERS_PROGRESSION_KEY;
    public static readonly string ENERGY_DATA_KEY = PlayFabKeysData.ENERGY_DATA_KEY;
    public static readonly string TUTORIAL_PROGRESS_KEY = PlayFabKeysData.TUTORIAL_PROGRESS_KEY;
    public static readonly string CURRENCY_GOLD_KEY = PlayFabKeysData.CURRENCY_GOLD_KEY;
    public static readonly string CURRENCY_CHARACTER_XP_KEY = PlayFabKeysData.CURRENCY_CHARACTER_XP_KEY;
    public static readonly string CURRENCY_SKILL_RESOURCE_KEY = PlayFabKeysData.CURRENCY_SKILL_RESOURCE_KEY;
    public static readonly string CURRENCY_GEMS_KEY = PlayFabKeysData.CURRENCY_GEMS_KEY;
    public static readonly string CURRENCY_ARENA_COINS_KEY = PlayFabKeysData.CURRENCY_ARENA_COINS_KEY;
    public static readonly string PLAYER_DATA_KEY = PlayFabKeysData.PLAYER_DATA_KEY;
    public static readonly string PLAYER_PARTIES_KEY = PlayFabKeysData.PLAYER_PARTIES_KEY;
    public static readonly string VIRTUAL_CURRENCY_KEY = PlayFabKeysData.VIRTUAL_CURRENCY_KEY;
    public static readonly string INVENTORY_KEY = PlayFabKeysData.INVENTORY_KEY;
    public static readonly string GALLERY_KEY = PlayFabKeysData.GALLERY_KEY;
    public static readonly string IDLE_GENERATOR_KEY = PlayFabKeysData.IDLE_GENERATOR_KEY;
    public static readonly string IDLE_GENERATOR_TIME_KEY = PlayFabKeysData.IDLE_GENERATOR_TIME_KEY;
    public static readonly string COST_TABLES_KEY = PlayFabKeysData.COST_TABLES_KEY;
    public static readonly string MISSIONS_KEY = PlayFabKeysData.MISSIONS_KEY;
}
