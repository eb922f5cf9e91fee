/*
 * Shows one generator's rates and an estimate of its rewards, and claims them. OnStart looks the
 * generator up and draws a line for each rate, and ShowReward works out the estimate from the
 * local timer. ClaimRewards locks the buttons, listens to the manager's static events and sends
 * the claim. Either answer ends the listening: a grant flies the rewards in and hides the window,
 * a failure unlocks it.
 */
namespace Vrel.Campaign;

/// <summary>The window of one event's or journey's idle generator.</summary>
public sealed partial class IdleGeneratorRewards_View : IdleWindow
{
    private readonly Template<IdleGeneratorCurrencyView> currencyPrefab = new(IdleGeneratorCurrencyView.Build);
    private readonly List<IdleGeneratorCurrencyView> currenciesViews = [];
    private string generatorId = "";
    private Node rewardsCanvas = null!;
    private Node currencyViewsContainer = null!;
    private Button claimButton = null!;
    private Button closeButton = null!;
    private IdleRewardsGenerator? idleRewardsGenerator;

    public string GeneratorId => generatorId;

    /// <summary>The home scene's window for a collection, if that has a generator.</summary>
    public static IdleGeneratorRewards_View? Of(string collectionId) =>
        Scenes.FindAll<IdleGeneratorRewards_View>().Find(view => view.generatorId == collectionId);

    public void SetIdleGenerator(string generatorId)
    {
        this.generatorId = generatorId;
        // Looked up again, as ShowReward takes its time and rates from this generator and not from
        // the data drawn below.
        idleRewardsGenerator = IdleGeneratorsManager.Instance.GetIdleRewardsGenerator(generatorId);
        // Needs an entry for the id in the cache, as the indexer throws without one.
        SetIdleGenerator(PlayFabData.idleGeneratorsData[generatorId]);
    }

    public void SetIdleGenerator(IdleGeneratorData data)
    {
        // Player XP is no entry in the currency list, so it gets a line under an id of its own. At
        // zero it gets none.
        if (data.rewardPerMinute.playerXP > 0)
        {
            SetProductionValue("PXP", data.rewardPerMinute.playerXP);
        }

        foreach (var rate in data.rewardPerMinute.currencies)
        {
            SetProductionValue(rate.currencyId, rate.amount);
        }
    }

    public void SetProductionValue(string currencyId, float value)
    {
        // One line for each id: setting "PXP" to 2 and later to 3 leaves a single line that shows
        // 3.
        var line = currenciesViews.Find(view => view.CurrencyId == currencyId);
        if (line is null)
        {
            line = currencyPrefab.Instantiate(currencyViewsContainer);
            currenciesViews.Add(line);
        }

        line.SetValue(currencyId, value);
    }

    public void ShowReward()
    {
        // Without a generator or its rates the window stays shut. The time is read once, so all
        // the amounts rest on the same second.
        if (idleRewardsGenerator is not { Timer: var seconds, generatorValue.rewardPerMinute: var rates })
        {
            return;
        }

        Open();
        rewardsCanvas.Active = true;
        var reward = new Reward { playerXP = IdlePay.Amount(seconds, rates.playerXP) };
        foreach (var rate in rates.currencies)
        {
            reward.AddCurrencyReward(rate.currencyId, IdlePay.Amount(seconds, rate.amount));
        }

        ShowEstimate(reward);
    }

    public void OnShowRewardSignal(ChapterMapIdleRewardShowSignal signal) => ShowReward();

    public void ClaimRewards()
    {
        // Listening starts before the call, so that no answer is missed. The events are shared by
        // all generators, and a window that listened outside its own claim would react to
        // another's.
        IdleGeneratorsManager.OnIdleRewardsClaim += HandleOnIdleRewardsClaim;
        IdleGeneratorsManager.OnClaimFailed += HandleOnClaimFailed;
        SetButtonsLive(false);
        // Raised before the reply can change the player's data. This class lowers it again only
        // when the claim fails.
        PlayerLevelUp_View.waitingForVFX = true;
        IdleGeneratorsManager.Instance.ClaimIdleRewards(generatorId);
    }

    protected override void HidePanel()
    {
        // Removing a handler that is not there does nothing, so this also suits a window closed
        // without a claim.
        StopListeningForReply();
        SetButtonsLive(true);
        rewardsCanvas.Active = false;
    }

    protected override void OnStart()
    {
        idleRewardsGenerator = IdleGeneratorsManager.Instance.GetIdleRewardsGenerator(generatorId);
        if (idleRewardsGenerator is not null)
        {
            SetIdleGenerator(idleRewardsGenerator.generatorValue);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The events are static and would keep a destroyed window alive and called.
        StopListeningForReply();
    }

    private void HandleOnIdleRewardsClaim()
    {
        // The buttons stay locked while the rewards fly in, which prevents a second claim.
        // HidePanel unlocks them.
        StopListeningForReply();
        FlyInAndHide();
    }

    private void HandleOnClaimFailed()
    {
        StopListeningForReply();
        SetButtonsLive(true);
        PlayerLevelUp_View.waitingForVFX = false;
    }

    private void StopListeningForReply()
    {
        IdleGeneratorsManager.OnIdleRewardsClaim -= HandleOnIdleRewardsClaim;
        IdleGeneratorsManager.OnClaimFailed -= HandleOnClaimFailed;
    }

    private void SetButtonsLive(bool live) => claimButton.Interactable = closeButton.Interactable = live;
}
