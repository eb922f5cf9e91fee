/*
 * Reads the balance for currencyId afresh on each enable and listens for updates only while
 * enabled, so a change that happens while the item is hidden is caught up when it is shown.
 */
namespace Vrel.Ui;

/// <summary>Shows one balance of the wallet.</summary>
public class EconomyBar_CurrencyItem : EconomyBarItem
{
    public string currencyId = "";

    public string GetCurrencyId() => currencyId;

    public override void SetValue(int value) => valueText.Text = value.ToFormattedString();

    protected override void OnEnable()
    {
        CurrenciesData.OnValuesUpdated += Refresh;
        Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisable() => CurrenciesData.OnValuesUpdated -= Refresh;

    private void Refresh() => SetValue(PlayFabData.currencies.GetCurrency(currencyId));
}
