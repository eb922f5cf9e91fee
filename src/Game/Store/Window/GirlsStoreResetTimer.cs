namespace Vrel.Store;

/// <summary>Counts down to the league stores' next turnover, and then fetches the new shelves.</summary>
public sealed class GirlsStoreResetTimer : CountdownWithAction
{
    private const int HOURS_BETWEEN_RESETS = StoreIds.HoursPerRotation;

    // The countdown drops its fraction of a second, so it ends just before the backend turns over.
    private const float SecondsOfGrace = 2;

    [Inject] private ILocalizationService localizationService = null!;

    public static float GetTimeForNextReset() => UserLoginData.TimeForDailyReset % (HOURS_BETWEEN_RESETS * 3600);

    public void ResetTimer()
    {
        StartCountdown((int)GetTimeForNextReset());
        SetCountdownText();
    }

    public override void SetCountdownText() => countdownText?.Text =
        $"{localizationService.Item(StoreTexts.Group, "shop_new")}: {countdown.ToTimeLeftString()}.";

    protected override void OnCreate() => onCountdownEnd.Wire(() => After(SecondsOfGrace, ReloadCatalog));

    protected override void OnEnable()
    {
        StoreController.OnStoreLoaded += ResetTimer;
        ResetTimer();
    }

    protected override void OnDisable() => StoreController.OnStoreLoaded -= ResetTimer;

    private static void ReloadCatalog()
    {
        // At the end of the day the timer stays at 0 until the game restarts, and would reload for ever.
        if (UserLoginData.TimeForDailyReset > 0)
        {
            StoreController.Instance.Initialize();
        }
    }
}
