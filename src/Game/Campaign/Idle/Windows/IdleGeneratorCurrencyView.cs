/*
 * Shows a currency's icon beside its rate per minute. Build makes the empty row, and SetValue
 * fills it and keeps the id by which the window finds the line again.
 */
namespace Vrel.Campaign;

/// <summary>How much of one currency a generator makes in a minute.</summary>
public sealed class IdleGeneratorCurrencyView : Component
{
    private Image currencyIcon = null!;
    private Label txt_productionPerMinute = null!;

    public string CurrencyId { get; private set; } = "";

    public static Node Build()
    {
        var view = new IdleGeneratorCurrencyView();
        return Row(8, Kit.Icon(out view.currencyIcon, 44), Kit.Number(out view.txt_productionPerMinute)).With(view);
    }

    /// <summary>
    /// Static so that the main story's window writes its rates in the same form.
    /// </summary>
    public static string RateText(float perMinute) => $"+{perMinute.ToFormattedString()}/m";

    public void SetValue(string currencyId, float productionPerMinute)
    {
        CurrencyId = currencyId;
        currencyIcon.Sprite = Assets_ReferencesManager.Instance.GetCurrencySprite(currencyId);
        txt_productionPerMinute.Text = RateText(productionPerMinute);
    }
}
