/*
 * Runs the row of video rewards, from the fetch to the payment. Constructor starts the fetch,
 * whose reply builds the cards, sets the progress and starts the countdown. A click on the ready
 * card plays a video; its completion leads to ClaimReadyReward, which lets the card report and
 * pay, and then applies the new progress to the row and the badge. adProgress is the index of the
 * next card, and isOpen, not the node's active state, tells whether the window is meant to be
 * shown.
 */
using Vrel.Domain.DataModels;
using static Vrel.Presentation.Rewards.FreeRewardItemView;

namespace Vrel.Presentation.Rewards;

/// <summary>The day's row of rewards, unlocked one after another by watching videos.</summary>
public sealed partial class FreeRewardsWindow : Component
{
    private const float SecondsInMinute = 60;

    [Inject] private readonly ILocalizationService localizationService = null!;
    private readonly Template<FreeRewardItemView> rewardTemplate = new(FreeRewardItemView.Build);
    private readonly LocalizableItem resetLocalizableItem = new() { GroupId = Texts, ItemId = "reset" };
    private Node rewardsContainer = null!;
    private Button closeButton = null!;
    private Graphic backgroundImage = null!;
    private Node windowGroup = null!;
    private Label resetLabel = null!;
    private InGameNotification_FreeAdRewards inGameNotification = null!;
    private IAdsService adsService = null!;
    private IJsonSerializer serializer = null!;
    private ICloudScriptProcessor cloudScriptProcessor = null!;
    private ILogger<FreeRewardsWindow> logger = null!;
    /// <summary>
    /// The index is the reward's order, so that it matches adProgress; an order with no reward
    /// leaves null.
    /// </summary>
    private FreeRewardItemView?[] freeRewardItems = [];
    private int adProgress;
    private TimeSpan timeLeft;
    /// <summary>
    /// Seconds until the shown minute changes, not the whole time left.
    /// </summary>
    private float remainingTime;

    // False from the moment that it starts to fade out.
    private bool isOpen;

    [Inject]
    public void Constructor(
        IAdsService adsService,
        IJsonSerializer serializer,
        ICloudScriptProcessor cloudScriptProcessor,
        ILogger<FreeRewardsWindow> logger)
    {
        this.adsService = adsService;
        this.serializer = serializer;
        this.cloudScriptProcessor = cloudScriptProcessor;
        this.logger = logger;
        closeButton.Clicked.Add(() => Hide().Forget());
        // Fetched now and not in Show, so the badge can have its count before the window is first
        // opened.
        GetRewardsData().Forget();
    }

    public void Show()
    {
        isOpen = true;
        Node.Active = true;
        SetTimeLeft(UserLoginData.TimeForDailyReset);
        // A fade-out may still be running, and would work against the new fades.
        StopFading();
        backgroundImage.FadeTo(0.8f, 0.4f);
        windowGroup.FadeTo(1, 0.6f);
    }

    public async Task Hide()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        StopFading();
        _ = backgroundImage.FadeTo(0, 0.6f);
        await windowGroup.FadeTo(0, 0.4f);
        if (!IsDestroyed)
        {
            // Show may have run during the fade, and then isOpen is true again and the window
            // stays.
            Node.Active = isOpen;
        }
    }

    // Only while it is shown, so that a video watched for something else pays nothing here.
    protected override void OnEnable() => adsService.OnCompleted += OnAdCompleted;

    protected override void OnDisable() => adsService.OnCompleted -= OnAdCompleted;

    protected override void OnUpdate()
    {
        remainingTime -= Time.Delta;
        if (remainingTime <= 0)
        {
            remainingTime = SecondsInMinute;
            timeLeft -= TimeSpan.FromSeconds(SecondsInMinute);
            WriteResetLabel();
        }
    }

    private void StopFading()
    {
        backgroundImage.Node.KillTweens();
        windowGroup.KillTweens();
    }

    private async Task GetRewardsData()
    {
        var result = await cloudScriptProcessor.ExecuteAsync(new("getFreeRewardsData"), sendSignal: true);
        if (!result.IsSuccessful)
        {
            logger.LogWarning("The free rewards could not be fetched. {0}", result.CloudScriptResult?.Error?.Message);
        }
        else if (!IsDestroyed && result.CloudScriptResult.FunctionResult is { Length: > 0 } text)
        {
            InstantiateRewards(serializer.Deserialize<FreeRewardsData>(text));
        }
    }

    private void InstantiateRewards(FreeRewardsData result)
    {
        freeRewardItems = new FreeRewardItemView?[result.RewardsData.Count];
        for (var order = 0; order < freeRewardItems.Length; order++)
        {
            if (result.RewardsData.Find(entry => entry.Order == order)?.Reward is { } reward)
            {
                var cell = freeRewardItems[order] = rewardTemplate.Instantiate(rewardsContainer);
                cell.OnShowVideoClicked += ShowVideo;
                cell.SetData(reward);
            }
        }

        SetProgress(result.Progress);
        SetTimeLeft(result.TimeForDailyReset);
    }

    private void SetProgress(int progress)
    {
        adProgress = progress;
        // With 5 cards and progress 2 the badge shows 3, cards 0 and 1 are claimed, card 2 is
        // ready and the rest are locked. A negative progress gives a count of 0.
        inGameNotification.SetCount(progress < 0 ? 0 : freeRewardItems.Length - progress);
        foreach (var (order, cell) in freeRewardItems.Index())
        {
            var isClaimed = progress == FreeRewardsData.AllClaimed || order < progress;
            cell?.ChangeState(isClaimed ? State.Claimed : order == progress ? State.Ready : State.NotReady);
        }
    }

    private void SetTimeLeft(float seconds)
    {
        timeLeft = TimeSpan.FromSeconds(seconds);
        // With 3725 seconds left the label gets 1 hour and 2 minutes; the first step down comes
        // after 5 seconds, and the later ones after 60 each.
        remainingTime = seconds % SecondsInMinute;
        WriteResetLabel();
    }

    private void WriteResetLabel()
    {
        // The countdown can step past the reset, so a negative time is shown as 0.
        var shown = timeLeft > TimeSpan.Zero ? timeLeft : TimeSpan.Zero;
        resetLabel.Text = string.Format(localizationService.Item(resetLocalizableItem), shown.Hours, shown.Minutes);
    }

    // A video begun while the window fades out would end unheard.
    private void ShowVideo()
    {
        if (isOpen)
        {
            adsService.ShowRewardedVideo();
        }
    }

    private void OnAdCompleted(object? sender, EventArgs args) => ClaimReadyReward().Forget();

    private async Task ClaimReadyReward()
    {
        // A progress outside the row finds no card, and then the video is not reported and pays
        // nothing.
        if (freeRewardItems.ElementAtOrDefault(adProgress) is not { } cell)
        {
            return;
        }

        // The card is marked claimed before the report, which takes its button away while the
        // reply is awaited.
        cell.ChangeState(State.Claimed);
        var progress = await cell.UpdateProgress();
        if (!IsDestroyed)
        {
            // A failed report returns null, and applying the old progress makes the card ready
            // again.
            SetProgress(progress ?? adProgress);
        }
    }
}
