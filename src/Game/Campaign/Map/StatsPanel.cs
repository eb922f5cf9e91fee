namespace Vrel.Campaign;

/// <summary>What the current level holds: how strong its enemies are, who may fight it and what it pays.</summary>
public sealed class StatsPanel : Component
{
    [Inject] private readonly ILocalizationService localizationService = null!;
    private Label currentLvlText = null!;
    private Label enemyPowerText = null!;
    private Label requirementsText = null!;
    private LocalizableItem requirementsItem = null!;
    private RewardsViewer rewardsViewer = null!;

    private static Level CurrentLevel => PlayFabData.SelectedChaptersProgression.currentLevelData;

    /// <param name="action">The button at the panel's foot.</param>
    public static Node Build(Node action)
    {
        var panel = new StatsPanel { requirementsItem = new() { GroupId = "Campaign", ItemId = "no_requirements" } };

        // Who may fight sits under the enemies' power, where it has nearly the panel's width: beside five rewards
        // some languages would get a word to a line, running down onto the button.
        return Column(8,
            Row(12,
                Kit.Title(out panel.currentLvlText).Tinted(Palette.Light),
                Spacer(),
                Column(0,
                    Row(12,
                        Kit.Caption(("Campaign", "enemy_power")).AtMost(220),
                        Kit.Amount(out panel.enemyPowerText, "icons/stat-power")),
                    Kit.Caption(out panel.requirementsText).Aligned(Anchor.Right))
                    .Aligned(Anchor.Right)).FillWidth(),
            Kit.Rewards(out panel.rewardsViewer, 84),
            action.FillWidth().Tall(112).Moved(0, -4))
            .Aligned(Anchor.Left).Named("LevelPanel").Wide(600).Padded(28, 12, 28, 26).On("kit/panel-card")
            .With(panel.requirementsItem).With(panel);
    }

    public static int GetTotalEnemyPower() => PlayFabData.EnemiesInCurrentLevel.Sum(enemy => enemy.character.Power);

    public void SetRewards() => rewardsViewer.ShowRewards(CurrentLevel.reward, false, RewardStatus.Unlocked);

    protected override void OnEnable()
    {
        currentLvlText.Text = PlayFabData.CurrentLevel;
        enemyPowerText.Text = GetTotalEnemyPower().ToFormattedString();
        requirementsText.Text = CurrentLevel.levelTraitRequirements?.ToString()
            ?? localizationService.Item(requirementsItem.GroupId, requirementsItem.ItemId);
        SetRewards();
    }
}
