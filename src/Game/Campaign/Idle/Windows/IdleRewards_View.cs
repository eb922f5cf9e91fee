/*
 * Runs the main story's idle window: the rates, the estimate, the claim, and the rush that follows
 * a watched video. Claim and rush share one path, in which BeginClaim locks the buttons and
 * listens for failure, IdleGenerator sends the call, and one of its static events brings the
 * answer to a handler here. Each handler first stops all listening. isClaiming is kept for the
 * whole wait, so that a change of the rush settings does not unlock the rush button early.
 */
namespace Vrel.Campaign;

/// <summary>The window of the main story's idle rewards, with the claim and the rush that a video pays for.</summary>
public sealed partial class IdleRewards_View : IdleWindow
{
    private Node rewardsCanvas = null!;
    private Label txt_goldPerMinute_home = null!;
    private Label txt_characterXPPerMinute_home = null!;
    private Label txt_playerXPPerMinute_home = null!;
    private Label txt_goldPerMinute = null!;
    private Label txt_characterXPPerMinute = null!;
    private Label txt_playerXPPerMinute = null!;
    private Button claimButton = null!;
    private Button closeButton = null!;
    private Button rushButton = null!;
    private Label txt_rushAttempts = null!;
    private Label txt_rushCooldown = null!;
    private RushRewards_View rushRewardsView = null!;
    private ISignalBus signalBus = null!;
    private IAdsService adsService = null!;
    private ILocalizationService localizationService = null!;
    /// <summary>
    /// The second last written to the label. It starts as null, so the first update writes even a
    /// 0.
    /// </summary>
    private int? cooldownShown;
    private bool isClaiming;

    [Inject]
    public void Constructor(ISignalBus bus, IAdsService ads, ILocalizationService localization)
    {
        (signalBus, adsService, localizationService) = (bus, ads, localization);
        // Subscribed here and not in OnEnable, so the signal can open the window while this
        // component is disabled. OnDestroy ends it.
        signalBus.Subscribe<ChapterMapIdleRewardShowSignal>(OnShowRewardSignal);
    }

    public void ShowReward()
    {
        Open();
        HideRushIfMaxed();
        rewardsCanvas.Active = true;
        // The home labels already hold the formatted rates from OnStart, so both places show the
        // same text.
        txt_goldPerMinute.Text = txt_goldPerMinute_home.Text;
        txt_characterXPPerMinute.Text = txt_characterXPPerMinute_home.Text;
        txt_playerXPPerMinute.Text = txt_playerXPPerMinute_home.Text;
        ShowEstimate(EstimateMainReward(IdleGenerator.Instance.Timer));
        // Removed before it is added, so opening the window twice leaves one handler. With two, a
        // single video would send two rushes.
        adsService.OnCompleted -= OnAdCompleted;
        adsService.OnCompleted += OnAdCompleted;
    }

    public void ClaimRewards()
    {
        BeginClaim();
        // Added before the call goes out, so that the answer finds its listener.
        IdleGenerator.OnIdleRewardsClaim += HandleOnIdleRewardsClaim;
        IdleGenerator.Instance.ClaimRewards();
    }

    /// <summary>
    /// Sends no rush itself. That happens in OnAdCompleted, once the service reports the video as
    /// completed.
    /// </summary>
    public void ShowRushRewardsVideo() => adsService.ShowRewardedVideo();

    public void RushRewards()
    {
        BeginClaim();
        IdleGenerator.OnRushRewardsClaim += HandleOnRushRewardsClaim;
        IdleGenerator.Instance.RushRewards();
    }

    public void HideRushIfMaxed()
    {
        var settings = PlayFabData.rushIdleRewardsSettings;
        // With 3 attempts allowed and 1 used this gives 2, the label reads "2/3" and the button
        // works. With 3 used it reads "0/3" and the button is disabled, though still visible.
        var left = settings.maxAttempts - settings.rushIdleRewards;
        txt_rushAttempts.Text =
            string.Format(localizationService.Item(TextGroup, "idle_rw_chances"), $"{left}/{settings.maxAttempts}");
        rushButton.Interactable = left > 0 && !isClaiming;
    }

    public void GetTimerRewards()
    {
        // Cut to whole seconds: 59.9 and 59.1 both give 59, so the text is looked up and formatted
        // once a second and not every frame.
        var seconds = (int)IdleGenerator.Instance.RushRewardsResetTimer;
        if (seconds != cooldownShown)
        {
            cooldownShown = seconds;
            txt_rushCooldown.Text =
                string.Format(localizationService.Item(TextGroup, "idle_rw_rush_reset"), seconds.ToTimeLeftString());
        }
    }

    protected override void HidePanel()
    {
        // A video that ends after the window has closed must not start a rush.
        adsService.OnCompleted -= OnAdCompleted;
        StopListeningForReply();
        SetClaiming(false);
        rewardsCanvas.Active = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IdleGenerator.OnSetRushRewardsSettings += HandleOnRushSettingsChanged;
    }

    protected override void OnStart()
    {
        // Read once at the start, so the home labels keep these rates until the view is built
        // anew.
        var rates = PlayFabData.idleGeneratorData;
        txt_goldPerMinute_home.Text = IdleGeneratorCurrencyView.RateText(rates.goldPerMinute);
        txt_characterXPPerMinute_home.Text = IdleGeneratorCurrencyView.RateText(rates.characterXPPerMinute);
        txt_playerXPPerMinute_home.Text = IdleGeneratorCurrencyView.RateText(rates.playerXPPerMinute);
        HideRushIfMaxed();
    }

    protected override void OnUpdate() => GetTimerRewards();

    protected override void OnDisable()
    {
        base.OnDisable();
        IdleGenerator.OnSetRushRewardsSettings -= HandleOnRushSettingsChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The bus, the ad service and the static events can outlive this window, and would go on
        // calling it.
        signalBus.Unsubscribe<ChapterMapIdleRewardShowSignal>(OnShowRewardSignal);
        adsService.OnCompleted -= OnAdCompleted;
        StopListeningForReply();
    }

    private void OnShowRewardSignal(ChapterMapIdleRewardShowSignal signal) => ShowReward();

    private void OnAdCompleted(object? sender, EventArgs args) => RushRewards();

    private void HandleOnRushSettingsChanged() => HideRushIfMaxed();

    private void HandleOnIdleRewardsClaim()
    {
        // The claim and close buttons stay locked during the fly-in, until HidePanel frees them.
        StopListeningForReply();
        FlyInAndHide();
    }

    private void HandleOnRushRewardsClaim()
    {
        StopListeningForReply();
        // The new attempt count is in place by now, since IdleGenerator stores the settings before
        // it raises this event. The rush button therefore comes back only if attempts are left.
        SetClaiming(false);
        // The node is made active before its view is asked to show the rewards.
        rushRewardsView.Node.Active = true;
        rushRewardsView.ShowRushRewards();
    }

    private void HandleOnClaimFailed()
    {
        StopListeningForReply();
        SetClaiming(false);
        // Nothing was granted, so no fly-in will come for the level-up popup to wait on.
        PlayerLevelUp_View.waitingForVFX = false;
    }

    private void BeginClaim()
    {
        // Locks the buttons before the call, so a second tap cannot send another claim.
        SetClaiming(true);
        PlayerLevelUp_View.waitingForVFX = true;
        IdleGenerator.OnClaimFailed += HandleOnClaimFailed;
    }

    private void StopListeningForReply()
    {
        // Clears both kinds of success handler, whichever was added, as removing an absent one
        // does nothing.
        IdleGenerator.OnIdleRewardsClaim -= HandleOnIdleRewardsClaim;
        IdleGenerator.OnRushRewardsClaim -= HandleOnRushRewardsClaim;
        IdleGenerator.OnClaimFailed -= HandleOnClaimFailed;
    }

    private void SetClaiming(bool claiming)
    {
        // Set first, because HideRushIfMaxed reads it to decide on the rush button.
        isClaiming = claiming;
        claimButton.Interactable = closeButton.Interactable = !claiming;
        HideRushIfMaxed();
    }
}
