/*
 * Copies the areas of one initial data reply into PlayFabData and the classes that keep store,
 * mission and login state, with a method for each area. Where an area has a ready flag, it is set
 * only after the data is stored, so code that waits on the flag finds the new values. The nested
 * cost tables, missions and player data are read without a null check and must be present in the
 * reply.
 */
namespace Vrel.Backend;

// Spreads the result of "LoadInitialData" over the cache.
public sealed partial class PlayFabManager
{
    /// <summary>
    /// Also applies the reply of RefreshEnergyData, which clears this flag before it calls.
    /// </summary>
    public static void ParseEnergyData(EnergyData energyData)
    {
        PlayFabData.SetEnergyData(energyData);
        energyDataReady = true;
    }

    public static void SetplayerInventory(InitialData data)
    {
        // Built anew rather than added to, so loading twice does not double the counts.
        var fragments = new FragmentInventory();
        foreach (var item in data.Inventory)
        {
            if (item.ItemId.StartsWith(ItemInstance.FragmentPrefix, StringComparison.Ordinal))
            {
                // What follows the prefix is the fragment's key, and an item without a use count
                // adds zero. Items without the prefix are skipped.
                fragments.AddFragments(item.ItemId[ItemInstance.FragmentPrefix.Length..], item.RemainingUses ?? 0);
            }
        }

        PlayFabData.fragmentInventory = fragments;
        PlayFabData.currencies = new CurrenciesData(data.VirtualCurrency);
        // Listeners find fragments and currencies already in place, but run before the flag is set
        // and must not wait for it.
        OnSetPlayerInventory?.Invoke();
        userInventoryReady = true;
    }

    public static void SetChaptersProgression(InitialData data)
    {
        PlayFabData.chaptersProgression = data.chapters_progression;
        chaptersProgressionReady = true;
        // No enemies are read here. GetEnemiesInLevel clears this flag again when it requests a
        // level.
        enemiesInLevelReady = true;
    }

    public static void SetIdleGenerator(InitialData data)
    {
        PlayFabData.idleGeneratorData = data.IdleGenerator;
        PlayFabData.idleGeneratorsData = data.IdleGenerators;
        // One flag covers both the single generator and the set of generators.
        idleGeneratorDataReady = true;
    }

    public static void SetIdleGeneratorTime(InitialData data)
    {
        PlayFabData.idleGeneratorTime = data.IdleGeneratorTime;
        PlayFabData.idleGeneratorTimes = data.IdleGeneratorTimes;
        idleGeneratorTimerReady = true;
        idleGeneratorTimesReady = true;
        // Both flags are already set, so listeners may test them. The notification is skipped
        // while there is no bus.
        OnSetIdleGenerators?.Invoke();
        bus?.Publish(new LocalNotificationSignal { trigger = LocalNotificationTrigger.IdleRewards });
    }

    public static void SetRushIdleRewardsSettings(InitialData data) =>
        PlayFabData.rushIdleRewardsSettings = data.RushIdleRewardsSettings;

    public static void SetCostTables(InitialData data)
    {
        var tables = data.CostTables;
        // The top level is the number of rows: a table of 80 rows gives a maximum level of 80.
        PlayFabData.characterLevelUpData = new CharacterLevelUpCostTable
        {
            maxLevel = tables.charactersLevelUpCostsTable.Length,
            costTable = tables.charactersLevelUpCostsTable,
        };
        PlayFabData.characterMaxLevelData = tables.charactersMaxLevelTable;
        PlayFabData.characterRankUpgradeData = tables.charactersRankUpgradeCostsTable;
        PlayFabData.skillLevelUpCostsTable = new SkillLevelUpTable { skillTables = tables.skillsLevelUpCost };
        PlayFabData.playerLevelUpData = new PlayerLevelUpTable(
            tables.playerLevelUpCostsTable.Length, tables.playerLevelUpCostsTable, tables.playerLevelUpRewards);
        levelUpCostTablesReady = true;
    }

    /// <summary>
    /// The reply also carries the daily reset time, which goes to the login data, and one flag
    /// covers both.
    /// </summary>
    public static void SetMissions(InitialData data)
    {
        MissionsProgressionManager.SetMissionsData(data.missions.missions);
        UserLoginData.TimeForDailyReset = data.missions.timeForDailyReset;
        missionsReady = true;
    }

    /// <summary>
    /// The reset cost is at the top of the reply, while the two counts belong to the player's own
    /// data. No ready flag covers them.
    /// </summary>
    public static void SetStoreResets(InitialData data)
    {
        StoreController.charactersStoreResetCostData = data.charactersStoreResetCost;
        StoreController.arenaStoreResetCount = data.playerData.arenaStoreResetCount;
        StoreController.tournamentStoreResetCount = data.playerData.tournamentStoreResetCount;
    }

    public static void SetArenaRewards(InitialData data)
    {
        PlayFabData.arenaRewards = data.arenaRewards;
        arenaRewardsReady = true;
    }

    /// <summary>
    /// Sets no flag, so arenaRewardsReady says nothing about the leaderboard.
    /// </summary>
    public static void SetArenaLeaderboard(InitialData data) => PlayFabData.arenaLeaderboard = data.arenaLeaderboard;

    public static void SetArenaPlayer(InitialData data) => PlayFabData.playerLeaderboardData = data.arenaPlayer;
}
