using System.Globalization;
using Vrel.Domain.Windows;

namespace Vrel.Presentation.Friends;

/// <summary>Tells of the batteries gained since this device last showed the count. It pays nothing itself.</summary>
public sealed partial class RewardsWindow : BasicWindow
{
    public const string BatteriesKey = "Friends.DailyBatteries";

    private Label rewardText = null!;
    private Label batteriesCountText = null!;
    private Image fillBar = null!;
    private Button claimButton = null!;

    /// <summary>Takes today's count as seen, and answers whether it is news.</summary>
    public bool HasChanges(float amount)
    {
        var increase = amount - Prefs.GetFloat(BatteriesKey);
        if (amount == 0 || increase == 0)
        {
            return false;
        }

        Prefs.SetFloat(BatteriesKey, amount);

        // A count that fell has started again with a new day.
        rewardText.Text = (increase < 0 ? amount : increase).ToString(CultureInfo.InvariantCulture);
        return true;
    }

    public void UpdateDailyBatteriesCount(string amount, float fillAmount)
    {
        batteriesCountText.Text = amount;
        fillBar.Fill = fillAmount;
    }

    protected override void OnCreate() => claimButton.Clicked.Add(Hide);

    protected override void OnEnable() => Sounds.Play("effects/reward");
}
