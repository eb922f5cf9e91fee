namespace Vrel.Store;

/// <summary>Both calls answer the player's passes as a map from pass id to <see cref="BattlePass"/>.</summary>
public interface IBattlePassService
{
    Task<CloudScriptResultData> GetPlayerBattlePasses();

    /// <summary>The caller takes the pass's cost from the cached wallet.</summary>
    Task<CloudScriptResultData> PurchaseBattlePass(string battlePassId);

    bool HasBattlePass(IReadOnlyDictionary<string, BattlePass> playerBattlePasses, string battlePassId);
}
