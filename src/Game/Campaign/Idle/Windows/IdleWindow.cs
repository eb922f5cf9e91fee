namespace Vrel.Campaign;

/// <summary>What the idle reward windows share: they fly a reward in, close, and only then show a level-up.</summary>
public abstract class IdleWindow : UI_View
{
    protected const string TextGroup = "Idle Rewards";
    protected const float VFXDuration = 1.1f;

    protected PlayerLevelUp_View playerLevelUpView = null!;
    protected RewardsViewer rewardsViewer = null!;
    protected Reward? rewardToClaim;

    private Routine? closing;

    protected IdleWindow() => economyBarSettings = EconomyBarSettings.Unchanged;

    public static void ShowVFX(Reward? reward)
    {
        if (reward is not null)
        {
            VFXCurrencyController.Instance.ShowRewardVFX(reward, VFXAnchorType.Standard, null);
        }
    }

    public void WaitForVFX(float vfxDuration) => closing = After(vfxDuration, Hide);

    public void PlayerLevelUp(int levelFrom, int levelTo, Reward reward) =>
        playerLevelUpView.SetData(levelFrom, levelTo, reward);

    public void Hide()
    {
        closing?.Stop();
        Close();
        HidePanel();
        PlayerLevelUp_View.waitingForVFX = false;
        if (PlayerLevelUp_View.levelUpDone)
        {
            playerLevelUpView.Show();
        }
    }

    public override void Back() => Hide();

    /// <summary>What the main generator makes in that time. The estimate rounds, although the grant cuts.</summary>
    protected static Reward EstimateMainReward(float seconds)
    {
        var rates = PlayFabData.idleGeneratorData;
        var reward = new Reward { playerXP = Estimate(rates.playerXPPerMinute) };
        reward.AddCurrencyReward(CurrencyCodes.Gold, Estimate(rates.goldPerMinute));
        reward.AddCurrencyReward(CurrencyCodes.CharacterXP, Estimate(rates.characterXPPerMinute));
        return reward;

        int Estimate(float perMinute) => (int)MathF.Round(perMinute * seconds / 60f);
    }

    /// <summary>A line of the three rates of the main generator.</summary>
    protected static Node[] MainRates(out Label gold, out Label characterXP, out Label playerXP) =>
    [
        Kit.Amount(out gold, "icons/gold"),
        Kit.Amount(out characterXP, "icons/experience"),
        Kit.Amount(out playerXP, "icons/player-xp"),
    ];

    protected void ShowEstimate(Reward reward)
    {
        rewardToClaim = reward;
        rewardsViewer.ShowRewards(reward, false, RewardStatus.Unlocked);
    }

    protected void FlyInAndHide()
    {
        ShowVFX(rewardToClaim);
        WaitForVFX(VFXDuration);
    }

    protected abstract void HidePanel();

    protected override void OnEnable() => PlayerData.OnPlayerLevelUp += PlayerLevelUp;

    protected override void OnDisable() => PlayerData.OnPlayerLevelUp -= PlayerLevelUp;

    // The flag outlives the scene, and left set it would hold back every later level-up.
    protected override void OnDestroy() => PlayerLevelUp_View.waitingForVFX = false;
}
