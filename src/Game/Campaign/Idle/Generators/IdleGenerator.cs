/*
 * Counts the seconds behind the main story's idle rewards and turns a claim or a rush into a
 * server call. The count is read from PlayFabData when the cache loads or a reload arrives, grows
 * frame by frame up to the cap, and returns to zero on a granted claim. IdleCall hands each reply
 * to ApplyClaim or ApplyRush and runs ReportFailure if nothing was granted, so callers learn the
 * outcome from the static events. ReadCache also starts the calendar countdowns, which OnUpdate
 * then advances.
 */
using System.Collections;
using System.Globalization;

namespace Vrel.Campaign;

/// <summary>Counts the time that the main story's idle rewards have piled up, and claims or rushes them.</summary>
public sealed partial class IdleGenerator : Survivor<IdleGenerator>
{
    public const int MAX_IDLE_TIME = IdlePay.MaxSeconds;

    [Inject] private readonly ISignalBus signalBus = null!;
    private readonly LocalNotificationSignal localNotificationSignal =
        new() { trigger = LocalNotificationTrigger.IdleRewards };

    // All timers are doubles: at these sizes a float loses most of a frame's time.
    private double timer;

    public delegate void ClaimRewardsAction();

    public delegate void RushRewardsAction();

    public delegate void TimerUpdateAction();

    public static event ClaimRewardsAction? OnIdleRewardsClaim;

    public static event ClaimRewardsAction? OnRushRewardsClaim;

    /// <summary>A claim or a rush ended without a grant.</summary>
    public static event ClaimRewardsAction? OnClaimFailed;

    public static event RushRewardsAction? OnSetRushRewardsSettings;

    public static event TimerUpdateAction? OnTimerUpdate;

    /// <summary>Seconds since the last claim.</summary>
    public float Timer => (float)timer;

    public static void SetRushIdleRewardsData(RushIdleRewardsSettings settings)
    {
        PlayFabData.rushIdleRewardsSettings = settings;
        // Raised after the assignment, because the listening window reads the attempts straight
        // from PlayFabData.
        OnSetRushRewardsSettings?.Invoke();
    }

    public void ClaimRewards()
    {
        // Progress is added before the call because its result travels to the server with the
        // claim.
        var missionsAddedProgress =
            MissionsProgressionManager.Instance.AddProgress(MissionProgressCondition.CLAIM_IDLE_REWARDS, 1);
        IdleCall.Send("claimIdleRewards", new { missionsAddedProgress }, ApplyClaim, ReportFailure);
    }

    public void RushRewards() => IdleCall.Send("RushIdleRewards", null, ApplyRush, ReportFailure);

    protected override void OnFirstCreate() => ReadCache();

    protected override void OnEnable()
    {
        // A rush countdown that has run out stays still until it is recalculated, and this event
        // does that once login data arrives.
        ProcessLoginDataResults.OnUpdateLastLogin += RecalculateRushRewardsResetTime;
        PlayFabManager.OnSetIdleGenerators += ReadCache;
    }

    protected override void OnDisable()
    {
        ProcessLoginDataResults.OnUpdateLastLogin -= RecalculateRushRewardsResetTime;
        PlayFabManager.OnSetIdleGenerators -= ReadCache;
    }

    protected override void OnUpdate()
    {
        // The last step is not clipped: a timer 0.01 s short of the cap plus a 0.02 s frame ends
        // 0.01 s above it, and then stops.
        if (PlayFabManager.idleGeneratorTimerReady && timer < MAX_IDLE_TIME)
        {
            SetTimer(timer + Time.RealDelta);
        }

        // Kept outside the condition, so the countdowns go on while the timer is full or still
        // loading.
        CountDownCalendar(Time.RealDelta);
    }

    protected override void OnFocus()
    {
        PlayFabManager.GetIdleGeneratorTime();
        StartRoutine(TakeReloadedTime());
    }

    private static void ReportFailure() => OnClaimFailed?.Invoke();

    private static bool ApplyRush(ExecuteCloudScriptResult result)
    {
        // A granted rush has no code at all, not even "OK".
        if (result.Read<string>("resultCode") is { } code)
        {
            Log.Error($"RUSH REWARDS ERROR: {code}");
            return false;
        }

        // Currencies and player data change before the event, so its listeners see the new
        // balances. The timer is left alone, as a rush does not use up the time piled up.
        Grant(result);
        SetRushIdleRewardsData(result.Read<RushIdleRewardsSettings>("rushSettings")!);
        OnRushRewardsClaim?.Invoke();
        return true;
    }

    private static void Grant(ExecuteCloudScriptResult result)
    {
        var (rates, timePassed, newPlayerData) = result.Read<GrantReply>();
        // The number may come with a decimal comma: "12,5" becomes "12.5" and reads as 12.5 in any
        // locale. Text that is no number throws before anything is credited, and IdleCall then
        // reports a failure.
        var seconds = float.Parse(timePassed.Replace(',', '.'), CultureInfo.InvariantCulture);
        PlayFabData.currencies.AddIdleRewards(
            IdlePay.Amount(seconds, rates.goldPerMinute), IdlePay.Amount(seconds, rates.characterXPPerMinute));
        PlayFabData.player.UpdateData(newPlayerData);
    }

    private bool ApplyClaim(ExecuteCloudScriptResult result)
    {
        if (!IdleCall.IsGranted(result))
        {
            return false;
        }

        Grant(result);
        // The cached time is cleared along with the timer, since ReadCache would otherwise bring
        // the claimed seconds back.
        PlayFabData.idleGeneratorTime = 0;
        SetTimer(0);
        OnIdleRewardsClaim?.Invoke();
        signalBus.Publish(localNotificationSignal);
        return true;
    }

    private void ReadCache()
    {
        SetTimer(PlayFabData.idleGeneratorTime);
        RecalculateRushRewardsResetTime();
        RecalculateTournamentResetTime();
        RecalculateTournamentClosedTime();
    }

    private IEnumerator TakeReloadedTime()
    {
        yield return Wait.Until(() => PlayFabManager.idleGeneratorTimerReady);
        SetTimer(PlayFabData.idleGeneratorTime);
    }

    private void SetTimer(double seconds)
    {
        // Each change of the timer passes through here, so listeners hear of loads and claims as
        // well as frames.
        timer = seconds;
        OnTimerUpdate?.Invoke();
    }

    private sealed record GrantReply(
        IdleGeneratorData idleGenerator, string timePassedInSeconds, PlayerData newPlayerData);
}
