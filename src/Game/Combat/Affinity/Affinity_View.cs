/*
 * Keeps both badges in step with their formations and lights the matching tier in the popup.
 * OnCreate gives the rows their bonuses, after which each refresh asks Affinity for the
 * formation's bonus and finds its row. The two sides share the one set of rows, so the lit row
 * belongs to the side refreshed last. Formation changes are followed only while the view is
 * enabled.
 */
namespace Vrel.Combat;

/// <summary>A badge for each side's affinity tier, and the popup that explains the tiers.</summary>
public sealed partial class Affinity_View : Component
{
    private readonly Color selectedColor = Palette.Action;
    private readonly Color defaultColor = Palette.Muted;

    [Inject] private readonly ILocalizationService localizationService = null!;

    private Formation playerFormation = null!;
    private Formation enemyFormation = null!;
    private Button btn_player = null!;
    private Label txt_btn_player = null!;
    private Button btn_enemy = null!;
    private Label txt_btn_enemy = null!;
    private Node canvasPopup = null!;
    private List<AffinityBonus_View> bonusList = [];

    /// <summary>The tier last shown, from 1; 0 for none.</summary>
    public int bonusPlayer { get; private set; }

    public int bonusEnemy { get; private set; }

    public void Show(bool player)
    {
        // Refreshing the chosen side before opening moves the shared highlight to it.
        if (player)
        {
            RefreshPlayerAffinity();
        }
        else
        {
            RefreshEnemyAffinity();
        }

        canvasPopup.Active = true;
    }

    public void RefreshPlayerAffinity() => ShowTier(btn_player, txt_btn_player, bonusPlayer = Refresh(playerFormation));

    public void RefreshEnemyAffinity() => ShowTier(btn_enemy, txt_btn_enemy, bonusEnemy = Refresh(enemyFormation));

    /// <summary>Lights the formation's row of the popup, and gives its number.</summary>
    public int Refresh(Formation formation)
    {
        var bonus = Affinity.GetAffinityBonus(formation);
        // Compares references, as AffinityBonus defines no equality of its own; it works because
        // the rows hold the very objects that GetAffinityBonus returns.
        bonusList.ForEach(row => row.SetTextColor(row.AffinityBonus == bonus ? selectedColor : defaultColor));
        // FindIndex gives -1 when no row matches, so a party without a bonus yields 0 and the
        // fourth row yields 4.
        return bonusList.FindIndex(row => row.AffinityBonus == bonus) + 1;
    }

    protected override void OnCreate()
    {
        // Must be done before the first Refresh: a row whose bonus is still null would match a
        // formation that has none.
        foreach (var (row, tier) in bonusList.Zip(Affinity.Tiers))
        {
            row.SetAffinityBonus(tier, localizationService);
        }

        btn_player.Clicked.Add(() => Show(player: true));
        btn_enemy.Clicked.Add(() => Show(player: false));
    }

    protected override void OnEnable()
    {
        playerFormation.OnFormationChanged += RefreshPlayerAffinity;
        enemyFormation.OnFormationChanged += RefreshEnemyAffinity;
        // Catches up with changes missed while disabled. The player comes second, so the popup's
        // highlight rests on the player's tier.
        RefreshEnemyAffinity();
        RefreshPlayerAffinity();
    }

    protected override void OnDisable()
    {
        playerFormation.OnFormationChanged -= RefreshPlayerAffinity;
        enemyFormation.OnFormationChanged -= RefreshEnemyAffinity;
    }

    /// <summary>
    /// A side without a tier keeps its badge, greyed and at three quarters opacity.
    /// </summary>
    private static void ShowTier(Button button, Label numeral, int tier)
    {
        numeral.Text = NumbersUtils.Int2Roman(tier);
        button.Node.Require<Image>().Grey = tier == 0;
        button.Node.Alpha = tier == 0 ? 0.75f : 1;
    }
}
