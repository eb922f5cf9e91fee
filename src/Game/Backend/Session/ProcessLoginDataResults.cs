/*
 * Copies a login record into the static state that screens read, then acts on its ResultCode. A
 * first login runs "setupNewPlayer", a new day marks energy and missions as not ready, and any
 * other code, null included, changes nothing more.
 */
namespace Vrel.Backend;

/// <summary>Applies a login record, and has a new player set up.</summary>
public sealed class ProcessLoginDataResults(ICloudScriptProcessor cloudScriptProcessor)
{
    public static event Action? OnUpdateLastLogin;

    /// <summary>
    /// Gives false only when the setup of a new player failed. The countdown, idle settings and
    /// store counts have been applied even then.
    /// </summary>
    public async Task<bool> RunAsync(UpdateLastLoginData loginData)
    {
        UserLoginData.TimeForDailyReset = loginData.TimeForDailyReset;
        UserLoginData.IsDailyResetTimerReady = true;
        UserLoginData.IsDisplayNameConfirmed = loginData.DisplayNameConfirmed;
        IdleGenerator.SetRushIdleRewardsData(loginData.RushIdleRewardsSettings);
        StoreController.arenaStoreResetCount = loginData.arenaStoreResetCount;
        StoreController.tournamentStoreResetCount = loginData.tournamentStoreResetCount;

        if (loginData.ResultCode == UpdateLastLoginData.FirstLogin)
        {
            var setup = await cloudScriptProcessor.ExecuteAsync(new CloudScriptRequestData("setupNewPlayer"));
            if (!setup.IsSuccessful)
            {
                Log.Warning("Not able to setup new player via CloudScript");
                return false;
            }
        }
        else if (loginData.ResultCode == UpdateLastLoginData.NewDay)
        {
            // Both belong to the day that has ended, so they must count as missing until loaded
            // again.
            PlayFabManager.energyDataReady = false;
            PlayFabManager.missionsReady = false;
        }

        // Comes last, so listeners see the flags already cleared; a failed setup never gets here.
        OnUpdateLastLogin?.Invoke();
        return true;
    }
}
