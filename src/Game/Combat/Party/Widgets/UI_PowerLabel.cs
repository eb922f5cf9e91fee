/*
 * Shows the player's power beside the enemy's and keeps both current. OnStart writes the label
 * first, and between OnEnable and OnDisable a change to either formation runs UpdateLabel again.
 */
namespace Vrel.Combat;

/// <summary>Compares the two sides' power, and colours the player's by how hard the battle looks.</summary>
public sealed class UI_PowerLabel(Formation playerFormation, Formation enemyFormation) : Component
{
    private static readonly Color easyColor = Palette.Action;
    private static readonly Color mediumColor = Palette.Energy;
    private static readonly Color hardColor = Palette.Danger;

    private Label label = null!;

    public static Node Build(Formation players, Formation enemies)
    {
        var power = new UI_PowerLabel(players, enemies);
        return Row(10, Kit.Icon("icons/stat-power", 44), Kit.Heading(out power.label).AtMost(430))
            .Named("Power").With(power);
    }

    public void UpdateLabel()
    {
        var (own, theirs) = (playerFormation.Power, enemyFormation.Power);
        // Hard is tested first: the enemy has at least 1.2 times the player's power. With 100 of
        // one's own, 130 is hard, 110 is medium and 90 is easy. Equal powers are medium, except
        // that two zeros come out as hard.
        var color = own * 0.2f + own <= theirs ? hardColor : theirs < own ? easyColor : mediumColor;
        label.Text = CollectionIds.IsDefense(PlayFabData.CurrentChaptersCollectionId)
            ? own.ToFormattedString()
            : $"<{color.ToHex()}FF>{own.ToFormattedString()}</color> vs {theirs.ToFormattedString()}";
    }

    protected override void OnStart() => UpdateLabel();

    protected override void OnEnable()
    {
        playerFormation.OnFormationChanged += UpdateLabel;
        enemyFormation.OnFormationChanged += UpdateLabel;
    }

    /// <summary>
    /// Mirrors OnEnable, so that the formations no longer call or hold a disabled label.
    /// </summary>
    protected override void OnDisable()
    {
        playerFormation.OnFormationChanged -= UpdateLabel;
        enemyFormation.OnFormationChanged -= UpdateLabel;
    }
}
