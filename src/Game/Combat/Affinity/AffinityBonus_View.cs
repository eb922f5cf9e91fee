/*
 * Shows one tier as a numeral, a title, its two percentages and a sample party. Build lays out the
 * row and stores what the texts need; they are written only when SetAffinityBonus brings the bonus
 * and the localization service.
 */
namespace Vrel.Combat;

/// <summary>One tier in the affinity popup.</summary>
public sealed class AffinityBonus_View : Component
{
    private Label titleText = null!;
    private Label bonusText = null!;
    private LocalizableItem titleLocalizableItem = null!;
    private LocalizableItem bonusLocalizableItem = null!;
    /// <summary>
    /// Put into the title's placeholder, so that one localized title can serve several tiers.
    /// </summary>
    private string numElements = "";

    /// <summary>
    /// Null until SetAffinityBonus runs. Affinity_View compares it with a formation's bonus to find
    /// the row to light.
    /// </summary>
    public AffinityBonus? AffinityBonus { get; private set; }

    /// <param name="example">The elements of a party that reaches the tier.</param>
    public static Node Build(int tier, string titleItem, string numElements, params string[] example)
    {
        var row = new AffinityBonus_View { numElements = numElements };
        return Kit.Card($"Tier{tier}",
            Kit.Icon("battle/affinity", 76).Containing(Kit.Number(NumbersUtils.Int2Roman(tier))),
            Column(0, Kit.Number(out row.titleText), Kit.Number(out row.bonusText)).FillWidth().Aligned(Anchor.Left),
            Row(2, [.. example.Select(element => Kit.Icon($"icons/element-{element}", 52))]))
            .With(row.titleLocalizableItem = new LocalizableItem { GroupId = "Party", ItemId = titleItem })
            .With(row.bonusLocalizableItem = new LocalizableItem { GroupId = "Party", ItemId = "affinity_bonus" })
            .With(row);
    }

    public void SetAffinityBonus(AffinityBonus affinityBonus, ILocalizationService localizationService)
    {
        AffinityBonus = affinityBonus;
        titleText.Text = string.Format(localizationService.Item(titleLocalizableItem), numElements);
        // Damage is the first placeholder and health the second, both as whole percentages: 0.12
        // and 0.08 read 12% and 8%.
        bonusText.Text = string.Format(
            localizationService.Item(bonusLocalizableItem),
            $"{affinityBonus.damage * 100:0}%",
            $"{affinityBonus.health * 100:0}%");
    }

    /// <summary>
    /// Tints the bonus line alone; the title keeps its colour.
    /// </summary>
    public void SetTextColor(Color color) => bonusText.Color = color;
}
