/*
 * Shows the main generator's rates and an estimate of what the rush time yields at them.
 * ShowRushRewards opens and fills the window, and the button then starts the reward effect, after
 * which the inherited Hide closes it.
 */
namespace Vrel.Campaign;

/// <summary>Shows what a rush has paid. It is in the wallet already, so the button only flies it in.</summary>
public sealed partial class RushRewards_View : IdleWindow
{
    [Inject] private readonly ILocalizationService localizationService = null!;
    private Label txt_time = null!;
    private Label txt_gold = null!;
    private Label txt_charXP = null!;
    private Label txt_playerXP = null!;
    private Button claimButton = null!;

    public void ShowRushRewards()
    {
        Open();
        var seconds = PlayFabData.rushIdleRewardsSettings.seconds;
        var rates = PlayFabData.idleGeneratorData;
        txt_time.Text = string.Format(localizationService.Item(TextGroup, "rush_hours"), seconds / 3600);
        txt_charXP.Text = $"+{rates.characterXPPerMinute}/m";
        txt_gold.Text = $"+{rates.goldPerMinute}/m";
        txt_playerXP.Text = $"+{rates.playerXPPerMinute}/m";
        claimButton.Interactable = true;
        // Also stores the reward that FlyInAndHide needs later. A rate of 10 a minute over 7200
        // seconds gives 1200.
        ShowEstimate(EstimateMainReward(seconds));
        AudioManager.Instance.PlaySound(Assets.Clip("effects/reward"));
    }

    public void ClaimButtonPress()
    {
        // A second press would start the effect again before the window closes.
        claimButton.Interactable = false;
        FlyInAndHide();
    }

    protected override void HidePanel() => Node.Active = false;
}
