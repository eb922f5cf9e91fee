/*
 * Runs the battle pass calls as cloud scripts and hands back their raw results, which the caller
 * has to read. It keeps no passes itself.
 */
namespace Vrel.Store;

public sealed class BattlePassService(ICloudScriptProcessor cloudScriptProcessor) : IBattlePassService
{
    public Task<CloudScriptResultData> GetPlayerBattlePasses() =>
        cloudScriptProcessor.ExecuteAsync(new CloudScriptRequestData("GetPlayerBattlePasses"));

    public Task<CloudScriptResultData> PurchaseBattlePass(string battlePassId) =>
        cloudScriptProcessor.ExecuteAsync(new CloudScriptRequestData("PurchaseBattlePass", new { battlePassId }));

    /// <summary>
    /// An unknown id yields null, which fails the pattern, so it counts as not owned.
    /// </summary>
    public bool HasBattlePass(IReadOnlyDictionary<string, BattlePass> playerBattlePasses, string battlePassId) =>
        playerBattlePasses.GetValueOrDefault(battlePassId) is { purchased: true };
}
