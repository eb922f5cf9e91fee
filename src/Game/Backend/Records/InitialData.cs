/*
 * Holds the whole reply that the cache is first filled from. The field names, with their mixed
 * casing, repeat the backend's keys, such as "parties" and "VirtualCurrency", so renaming one
 * breaks the match.
 */
namespace Vrel.Backend;

/// <summary>The result of "LoadInitialData": everything that the cache starts from.</summary>
public sealed class InitialData
{
    public PlayerInitialData playerData = new();
    public List<Character_data> roster = [];
    public ItemInstance[] Inventory = [];
    public ArenaRewardTier[] arenaRewards = [];
    public ArenaPlayerEntry[] arenaLeaderboard = [];
    public ArenaPlayerEntry arenaPlayer = new();
    /// <summary>
    /// Both a party list and any slot inside it can be null, so check each level before reading a
    /// member.
    /// </summary>
    public Dictionary<string, PlayerPartyData?[]?> parties = [];
    public Dictionary<string, int> VirtualCurrency = [];
    public Dictionary<string, Dictionary<string, ChaptersProgression>> chapters_progression = [];
    public IdleGeneratorData IdleGenerator = new();
    public Dictionary<string, IdleGeneratorData> IdleGenerators = [];
    public float IdleGeneratorTime;
    public Dictionary<string, float> IdleGeneratorTimes = [];
    public Missions missions = new();
    public CostTables CostTables = new();
    public RushIdleRewardsSettings RushIdleRewardsSettings = new();
    public StoreResetCost charactersStoreResetCost = new();
}
