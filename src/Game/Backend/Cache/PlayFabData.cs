namespace Vrel.Backend;

/// <summary>
/// The client's copy of the player's state: filled at start-up, patched after each successful reply, and read by
/// every screen. It holds records by reference and never calls the backend.
/// </summary>
public static partial class PlayFabData
{
    private const int PartySlots = 6;

    public static ISignalBus? signalBus;

    public static PlayerData player = new(0, 1, null);
    public static PlayerLevelUpTable playerLevelUpData = new();
    public static EnergyData levelEnergy = [];

    /// <summary>Every hero, locked or not.</summary>
    public static List<Character_data> playerCharactersRoster = [];
    public static string[] playerDraftRoster = [];
    public static FragmentInventory fragmentInventory = new();
    public static CharacterLevelUpCostTable characterLevelUpData = new();
    public static CharacterMaxLevelTable characterMaxLevelData = new();
    public static RankUpgradeCostTable[] characterRankUpgradeData = [];
    public static SkillLevelUpTable skillLevelUpCostsTable = new();

    public static float idleGeneratorTime;
    public static Dictionary<string, float> idleGeneratorTimes = [];
    public static IdleGeneratorData idleGeneratorData = new();
    public static Dictionary<string, IdleGeneratorData> idleGeneratorsData = [];
    public static RushIdleRewardsSettings rushIdleRewardsSettings = new();

    /// <summary>Saved parties by chapters collection id.</summary>
    public static Dictionary<string, PlayerPartyData?[]?> parties = [];
    public static MissionsSet[] missions = [];

    /// <summary>Progress by game mode, then by chapters collection id.</summary>
    public static Dictionary<string, Dictionary<string, ChaptersProgression>> chaptersProgression = [];

    public static ArenaPlayerEntry[] arenaLeaderboard = [];
    public static ArenaPlayerEntry[] arenaRivals = [];
    public static ArenaPlayerEntry playerLeaderboardData = new();
    public static ArenaRewardTier[] arenaRewards = [];
    public static string? rivalId;
    public static DraftSettings? draftSettings;

    public static DailyRewardsService.DailyRewardsData? dailyRewards;
    public static Dictionary<string, TutorialProgress> tutorialProgress = [];

    /// <summary>When start-up last filled the cache: the moment of the calendar that the screens show.</summary>
    public static DateTime LoadedAt { get; set; }

    public delegate void UpdateDataAction();

    public static event UpdateDataAction? OnUpdateEnergyData;

    public static event UpdateDataAction? OnRewardClaimed;

    public static CurrenciesData currencies
    {
        get;
        set
        {
            // A wallet announces itself when it is made, but listeners then still find the old one here.
            field = value;
            CurrenciesData.RaiseValuesUpdated();
        }
    } = new();

    /// <summary>Credits a reward's currencies and fragments. Player experience comes with the player record.</summary>
    public static void AddReward(Reward reward)
    {
        currencies.AddRewardCurrencies(reward);
        foreach (var fragments in reward.fragments ?? [])
        {
            fragmentInventory.AddFragments(fragments.characterId, fragments.amount);
        }

        OnRewardClaimed?.Invoke();
    }

    /// <summary>Replaces the pools named in <paramref name="energyData"/> and keeps the others.</summary>
    public static void SetEnergyData(EnergyData energyData)
    {
        foreach (var (energyId, pool) in energyData)
        {
            levelEnergy[energyId] = pool;
        }

        OnUpdateEnergyData?.Invoke();
        signalBus?.Publish(new EnergyUpdatedSignal());
    }

    public static LevelEnergyData GetEnergyData(string energyId) => levelEnergy[energyId];

    public static Character_data?[] GetPlayerParty() => GetPlayerParty(CurrentChaptersCollectionId);

    /// <returns>One entry for each formation cell, null where nobody stands.</returns>
    public static Character_data?[] GetPlayerParty(string partyID) =>
        parties.GetValueOrDefault(partyID) is { } slots
            ? [.. slots.Select(slot => string.IsNullOrEmpty(slot?.id) ? null : GetCharacter(slot.id))]
            : new Character_data?[PartySlots];

    public static Character_data? GetCharacter(string id) =>
        playerCharactersRoster.Find(character => character.id == id);

    public static MissionsSet? GetMissionsOfType(string id) => Array.Find(missions, set => set.id == id);
}
