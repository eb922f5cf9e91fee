/*
 * Sends the reset request to the cloud function and applies its answer to the local player data.
 * Gems and videos meet in RequestPayment, which returns true when the dealer accepted; the gem
 * path then takes the price from the local balance. On success the refund is credited, the hero
 * drops to level 1 and OnProcessed tells the window to close. A hero must be selected before
 * either path runs, as both read the id from selectedCharacterView. Show and Hide bound the time
 * in which a finished video counts.
 */
namespace Vrel.Characters;

/// <summary>Takes the payment for a reset, in gems or by a video, and applies what the dealer answers.</summary>
public sealed class ResetPaymentProcess(SelectedCharacterView selectedCharacterView) : Component
{
    private const string Function = "useScrapDealer";

    [Inject] private IAdsService adsService = null!;
    [Inject] private ICloudScriptProcessor cloudScriptProcessor = null!;
    [Inject] private IJsonSerializer serializer = null!;

    private Button videoButton = null!;
    private Button plutoniumButton = null!;
    private Label plutoniumCostLabel = null!;
    private int plutoniumCost;

    public event Action? OnProcessed;

    public static Node Build(SelectedCharacterView chosen)
    {
        var process = new ResetPaymentProcess(chosen);
        return Row(20,
            Kit.Plate("PayWithVideo", out process.videoButton, Tone.Primary,
                Kit.Icon("icons/video", 56), Kit.Heading(("ScrapDealer", "free")).AtMost(200))
                .Wide(330).OnClick(() => process.adsService.ShowRewardedVideo()),
            Kit.PriceButton("PayWithGems", out process.plutoniumButton, out process.plutoniumCostLabel, out _)
                .Wide(260).OnClick(() => process.UseHardCurrency().Forget()))
            .Named("Payment").With(process);
    }

    /// <summary>From now on a finished video pays for a reset.</summary>
    public void Show() => adsService.OnCompleted += OnAdCompleted;

    public void Hide() => adsService.OnCompleted -= OnAdCompleted;

    public void SetPlutoniumCost(int cost)
    {
        // This does not recheck the gem button. A new price counts from the next SetInteraction,
        // so set it before the selection state is refreshed.
        plutoniumCost = cost;
        plutoniumCostLabel.Text = cost.ToFormattedString();
    }

    public void SetInteraction(bool isInteractable)
    {
        videoButton.Interactable = isInteractable;
        CheckPlutoniumButtonInteraction(isInteractable);
    }

    // The ads service lives for the whole process, and a restart never closes the window.
    protected override void OnDestroy() => Hide();

    /// <summary>
    /// Gems need both a selection and a sufficient balance; the video button needs just the first.
    /// </summary>
    private void CheckPlutoniumButtonInteraction(bool isInteractable) => plutoniumButton.Interactable =
        isInteractable && PlayFabData.currencies.HasEnoughCurrency(CurrenciesData.GEMS_ID, plutoniumCost);

    private async Task UseHardCurrency()
    {
        // Nothing is taken, logged or counted towards missions until the dealer has accepted, so a
        // refused request leaves the local balance as it was.
        if (!await RequestPayment(new(isPaying: true, selectedCharacterView.CharacterData!.id)))
        {
            return;
        }

        PlayFabData.currencies.UseCurrency(CurrenciesData.GEMS_ID, plutoniumCost);
        MetricsManager.LogEvent(
            "hardcoin_spent",
            new Dictionary<string, object> { ["PurchaseType"] = "ScrapDealer", ["AmountSpent"] = plutoniumCost });
        MissionsProgressionManager.Instance.AddProgress(MissionProgressCondition.USE_GEMS, plutoniumCost);
    }

    /// <summary>
    /// The hero is read when the video ends, not when its button is pressed.
    /// </summary>
    private void OnAdCompleted(object? sender, EventArgs e) =>
        RequestPayment(new(isPaying: false, selectedCharacterView.CharacterData!.id)).Forget();

    private async Task<bool> RequestPayment(ScrapDealerData paymentData)
    {
        // Levels that arrived after the reset would be added to level 1.
        SyncerLevelUp.Instance?.PopAndSubmitQueue();
        SetInteraction(false);
        UI_LoadingPopup.Instance.Show();
        // The parameter's name becomes the property name in the request, so renaming paymentData
        // changes what the function receives.
        var reply = await cloudScriptProcessor.ExecuteAsync(new(Function, new { paymentData }));
        UI_LoadingPopup.Instance.Hide();
        if (IsDestroyed)
        {
            return false;
        }

        // A failed call gives the default payload, whose ResultCode is null. It therefore takes
        // the same branch as a refusal, and the log falls back to the script's error message.
        var payload = reply.IsSuccessful
            ? serializer.Deserialize<ScrapDealerPayload>(reply.CloudScriptResult.FunctionResult!)
            : default;
        if (payload.ResultCode != PlayFabCloudScriptResult.OK)
        {
            Log.Error($"[{Function}] {payload.ResultCode ?? reply.CloudScriptResult?.Error?.Message}");
            // A refusal changes nothing, so the player may try again.
            SetInteraction(true);
            return false;
        }

        // The buttons stay off, or a second click during the fade-out would pay again.
        ShowRewardVfx(payload);
        ResetCharacterLevel(payload);
        OnProcessed?.Invoke();
        return true;
    }

    /// <summary>
    /// Credits the refund as well as showing it. The amounts come from the dealer's answer, not
    /// from the preview in ResourcesProvider.
    /// </summary>
    private void ShowRewardVfx(ScrapDealerPayload payload)
    {
        var refund = new Reward();
        refund.AddCurrencyReward(CurrenciesData.GOLD_ID, payload.LevelUpCost.gold);
        refund.AddCurrencyReward(CurrenciesData.CHARACTER_XP_ID, payload.LevelUpCost.characterXP);
        PlayFabData.AddReward(refund);
        VFXCurrencyController.Instance.ShowRewardVFX(refund, Node, VFXAnchorType.Standard);
    }

    private static void ResetCharacterLevel(ScrapDealerPayload payload)
    {
        // An id with no matching hero is passed over. The level is set before the event, so
        // listeners read level 1.
        if (PlayFabData.GetCharacter(payload.CharacterId) is { } hero)
        {
            hero.level = 1;
            hero.CallUpdateEvent();
        }
    }

    /// <param name="isPaying">With gems; otherwise a video was watched.</param>
    /// <param name="characterId">The hero to reset.</param>
    public readonly record struct ScrapDealerData(bool isPaying, string characterId);

    public record struct ScrapDealerPayload(
        string? ResultCode, CharacterLevelUpCostData LevelUpCost, string CharacterId);
}
