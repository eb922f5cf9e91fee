namespace Vrel.Leagues;

/// <summary>Turns a rival's defence party into the enemies of the next attack.</summary>
internal static class RivalParty
{
    /// <summary>Stores it for the selected mode and collection.</summary>
    /// <returns>Whether there is anyone to fight.</returns>
    public static bool StoreAsEnemies(RivalEnemy[] rivalParty)
    {
        SetRivalPartyStatsModifiersToDefault(rivalParty);
        PlayFabData.UpdateEnemiesOnChapter(
            PlayFabData.CurrentGameMode, PlayFabData.CurrentChaptersCollectionId, GetEnemyList(rivalParty));
        return rivalParty.Length > 0;
    }

    // Rivals meet on equal terms, whatever the reply says.
    private static void SetRivalPartyStatsModifiersToDefault(RivalEnemy[] rivalParty)
    {
        foreach (var member in rivalParty)
        {
            member.statsModifiers = new StatsModifiers();
        }
    }

    private static EnemyInLevel[] GetEnemyList(RivalEnemy[] rivalParty) =>
        [.. rivalParty.Select(EnemyInLevel.GetEnemyFromRival)];
}
