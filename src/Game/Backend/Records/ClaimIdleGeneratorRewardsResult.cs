/*
 * Carries a claim's reply by generator id; newPlayerData can be null, so check it before use.
 */
namespace Vrel.Backend;

/// <summary>The result of "claimIdleGeneratorRewards".</summary>
public sealed class ClaimIdleGeneratorRewardsResult : PlayFabCloudScriptResult
{
    public string generatorId = "";
    public IdleGeneratorData idleGenerator = new();
    public float timePassedInSeconds;
    public PlayerData? newPlayerData;
}
