/*
 * Keeps one running timer and one set of rates for each event or journey id. ReadCache fills them
 * from PlayFabData, OnUpdate adds each frame's time once the server's times are ready, and a claim
 * goes out through IdleCall to come back in ApplyClaim. Generators are updated in place and never
 * removed, so the windows and chests can hold on to the one they looked up. Rates also follow the
 * player's progress, through listeners that ReadCache puts on the chapter records.
 */
using System.Collections;

namespace Vrel.Campaign;

/// <summary>Keeps the idle generators of events and journeys, one for each id that the server reports.</summary>
public sealed class IdleGeneratorsManager : Survivor<IdleGeneratorsManager>
{
    public const int MAX_IDLE_TIME = IdlePay.MaxSeconds;

    [Inject] private readonly ISignalBus signalBus = null!;
    private readonly List<IdleRewardsGenerator> idleRewardsGenerators = [];
    private readonly LocalNotificationSignal localNotificationSignal =
        new() { trigger = LocalNotificationTrigger.IdleRewards };

    public delegate void ClaimRewardsAction();

    public delegate void RushRewardsAction();

    public delegate void TimerUpdateAction();

    public static event ClaimRewardsAction? OnIdleRewardsClaim;

    /// <summary>A claim ended without a grant.</summary>
    public static event ClaimRewardsAction? OnClaimFailed;

#pragma warning disable CS0067 // These mirror the main generator's events, but there is no rush here to raise them.
    public static event ClaimRewardsAction? OnRushRewardsClaim;

    public static event RushRewardsAction? OnSetRushRewardsSettings;
#pragma warning restore CS0067

    public static event TimerUpdateAction? OnTimersUpdate;

    public static IdleRewardsGenerator CreateIdleGenerator(
        string id, float timer, float timerMaxValue, IdleGeneratorData generatorValue) =>
        new() { generatorId = id, Timer = timer, TimerMaxValue = timerMaxValue, generatorValue = generatorValue };

    /// <summary>
    /// Null means that no load has named this id so far, and callers have to allow for it.
    /// </summary>
    public IdleRewardsGenerator? GetIdleRewardsGenerator(string generatorId)
    {
        // Asked every frame, so without a closure.
        foreach (var generator in idleRewardsGenerators)
        {
            if (generator.generatorId == generatorId)
            {
                return generator;
            }
        }

        return null;
    }

    public void ClaimIdleRewards(string generatorId)
    {
        // The server counts this claim by itself, so the changes are not sent.
        MissionsProgressionManager.Instance.AddProgress(MissionProgressCondition.CLAIM_IDLE_REWARDS, 1);
        // The reply names its generator, so ApplyClaim needs nothing from this call. The events
        // carry no id, and listeners must know for themselves whether they asked.
        IdleCall.Send("claimIdleGeneratorRewards", new { generatorId }, ApplyClaim, () => OnClaimFailed?.Invoke());
    }

    /// <summary>Makes the generators that are missing. One that the cache has no rates for produces nothing.</summary>
    public void SetIdleTimes(Dictionary<string, float> idleTimes)
    {
        foreach (var (id, seconds) in idleTimes)
        {
            // A known generator only gets its new time here. Its rates are renewed by ReadCache,
            // so a plain reload of times leaves them as they are.
            if (GetIdleRewardsGenerator(id) is { } generator)
            {
                generator.Timer = seconds;
            }
            else
            {
                idleRewardsGenerators.Add(CreateIdleGenerator(id, seconds, MAX_IDLE_TIME, RatesOf(id)));
            }
        }

        // Raised once after the whole batch, so no listener sees some timers renewed and others
        // not.
        OnTimersUpdate?.Invoke();
    }

    public void SetIdleTime(string generatorId, float idleTime)
    {
        // An id without a generator is passed over, and no event is raised for it.
        if (GetIdleRewardsGenerator(generatorId) is { } generator)
        {
            generator.Timer = idleTime;
            OnTimersUpdate?.Invoke();
        }
    }

    protected override void OnFirstCreate() => ReadCache();

    protected override void OnEnable() => PlayFabManager.OnSetIdleGenerators += ReadCache;

    protected override void OnDisable() => PlayFabManager.OnSetIdleGenerators -= ReadCache;

    protected override void OnUpdate()
    {
        if (!PlayFabManager.idleGeneratorTimesReady)
        {
            return;
        }

        foreach (var generator in idleRewardsGenerators)
        {
            generator.AddTime(Time.RealDelta);
        }

        // Goes out every frame once the times are ready, even when all the generators are full, so
        // listeners should do little work.
        OnTimersUpdate?.Invoke();
    }

    protected override void OnFocus()
    {
        PlayFabManager.GetIdleGeneratorTimes();
        StartRoutine(TakeReloadedTimes());
    }

    /// <summary>
    /// A missing id and a null entry both give fresh default rates, so a generator is not left with
    /// null.
    /// </summary>
    private static IdleGeneratorData RatesOf(string id) =>
        PlayFabData.idleGeneratorsData.GetValueOrDefault(id) ?? new();

    private void ReadCache()
    {
        // Times come first because they create the generators. The loop below then renews the
        // rates of all of them, including those that existed before this load.
        SetIdleTimes(PlayFabData.idleGeneratorTimes);
        foreach (var generator in idleRewardsGenerators)
        {
            generator.generatorValue = RatesOf(generator.generatorId);
            generator.RecalculateRushRewardsResetTime();
        }

        // Each load brings new records, so the old ones take their listeners with them.
        foreach (var (id, progression) in PlayFabData.chaptersProgression.Values.SelectMany(mode => mode))
        {
            // The level is read when the event fires, not now, so the rates are those of the level
            // just reached.
            progression.OnChaptersProgressionUpdate += () => TakeRates(id, progression.currentLevelData);
        }
    }

    // The server pays by the level that has been reached, and the window must promise the same.
    private void TakeRates(string collectionId, Level level)
    {
        // A level without rates of its own leaves the earlier ones in force.
        if (level.idleGenerator is { } rates && GetIdleRewardsGenerator(collectionId) is { } generator)
        {
            // The same rates go into the cache, from where RatesOf and the window's
            // SetIdleGenerator read them.
            generator.generatorValue = PlayFabData.idleGeneratorsData[collectionId] = rates;
        }
    }

    private IEnumerator TakeReloadedTimes()
    {
        // The cached times are read only after the flag is up, as before that they may still be
        // the old ones.
        yield return Wait.Until(() => PlayFabManager.idleGeneratorTimesReady);
        SetIdleTimes(PlayFabData.idleGeneratorTimes);
    }

    private bool ApplyClaim(ExecuteCloudScriptResult result)
    {
        if (!IdleCall.IsGranted(result))
        {
            return false;
        }

        var claim = result.Read<ClaimIdleGeneratorRewardsResult>();
        foreach (var rate in claim.idleGenerator.rewardPerMinute.currencies)
        {
            // The amount rests on the time and rates in the reply, not on the local timer, which
            // only feeds the estimate.
            PlayFabData.currencies.AddCurrency(rate.currencyId, IdlePay.Amount(claim.timePassedInSeconds, rate.amount));
        }

        // A reply may come without player data, and the player then stays as it is.
        if (claim.newPlayerData is not null)
        {
            PlayFabData.player.UpdateData(claim.newPlayerData);
        }

        // The timer is back at zero before the claim event and the notification signal go out, so
        // whoever reads it then finds the new state.
        SetIdleTime(claim.generatorId, 0);
        OnIdleRewardsClaim?.Invoke();
        signalBus.Publish(localNotificationSignal);
        return true;
    }
}
