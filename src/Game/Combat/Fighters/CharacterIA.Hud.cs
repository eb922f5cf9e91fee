/*
 * Controls what is drawn over and around a fighter: bars, condition icons, the info panel, the
 * side ring and the drawing order. Build and Overhead fill the fields while they make the nodes,
 * so these methods work only on a fighter built that way. OnCreate shows the info panel,
 * Initialize swaps it for the bars, and StopFighting hides both.
 */
namespace Vrel.Combat;

public sealed partial class CharacterIA
{
    private const int DefaultCanvasOrder = 80;

    private readonly List<UI_SkillCondition> ui_conditions = [];
    private readonly Template<UI_SkillCondition> ui_skillConditionItem = new(UI_SkillCondition.Build);

    private Canvas uiCanvas = null!;
    private Image sideRing = null!;
    private HealthBar healthBar = null!;
    private EnergyBar energyBar = null!;
    private Node ui_characterInfoPanel = null!;
    private Node ui_rankPanel = null!;
    private Node ui_skillConditions = null!;
    private Label ui_levelText = null!;
    private Image ui_ElementSprite = null!;
    private Image ui_ClassSprite = null!;
    private Label ui_requiredText = null!;
    private Sprite extendedRankStarSprite = null!;
    private VFX_AtlasAnimation skillEffectSlot = null!;

    /// <summary>Where the effects of skills play on this fighter.</summary>
    public VFX_AtlasAnimation vfx_hit => skillEffectSlot;

    public void ShowBattleUI(bool bars, bool infoPanel)
    {
        // The parent is the column that holds both bars, so the energy bar is switched along with
        // the health bar.
        healthBar.Node.Parent!.Active = bars;
        ui_skillConditions.Active = bars;
        sideRing.Enabled = bars;
        sideRing.Color = isEnemy ? Palette.Danger : Palette.Gem;
        healthBar.ShowSide(isEnemy);
        popupsHandler.ShowSide(isEnemy);
        ui_characterInfoPanel.Active = infoPanel;
    }

    public void SetOverheadAlpha(float alpha) => uiCanvas.Node.Alpha = alpha;

    public void SetAsRequired() => ui_requiredText.Node.Active = true;

    public void ShowAsBoss(float sizeMultiplier)
    {
        boss_aura.Active = true;
        // The side ring sits inside the shadow and disappears with it.
        char_shadow.Active = false;
        // The whole fighter grows and the resizer divides its panels by the same number, so at 1.5
        // the text keeps its size. Both steps build on the current scale, so a second call would
        // enlarge the body again.
        Node.Scale *= sizeMultiplier;
        Node.Require<CharacterResizer>().Resize(sizeMultiplier);
    }

    public void ShowConditionUI(StandardCondition condition)
    {
        var icon = ui_skillConditionItem.Instantiate(ui_skillConditions);
        icon.Show(condition);
        ui_conditions.Add(icon);
    }

    public void RemoveConditionUI(StandardCondition condition)
    {
        var effectId = condition.effectData.effectId;
        // Matched by effect id, not by object. An icon without a condition is passed over, and no
        // match changes nothing.
        if (ui_conditions.Find(icon => icon.condition?.effectData.effectId == effectId) is { } shown)
        {
            ui_conditions.Remove(shown);
            shown.Node.Destroy();
        }
    }

    public void SetSortingOrder(int sortingOrder)
    {
        m_vehicle.SetSortingOrder(sortingOrder);
        // The overhead canvas takes the number as it is, while the body's canvases add it to their
        // own order and depth. At 100 and depth 3, a body canvas of order -7 lands on 96.
        uiCanvas.SortingOrder = sortingOrder;
    }

    public void SetDefaultOrder()
    {
        m_vehicle.SetDefaultOrder();
        uiCanvas.SortingOrder = DefaultCanvasOrder;
    }

    private void FillInfoPanel()
    {
        var art = Assets_ReferencesManager.Instance;
        ui_levelText.Text = $"{stats.level}";
        RankStars.Show(ui_rankPanel, stats.rank, extendedRankStarSprite);
        ui_ElementSprite.Sprite = art.GetElement(stats.basicElement).icon;
        ui_ClassSprite.Sprite = art.GetClass(stats.primaryClass).icon;
    }
}
