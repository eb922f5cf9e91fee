namespace Vrel.Ui;

/// <summary>Marks the place that a currency's icons fly to.</summary>
public sealed class EconomyBar_CurrencyItem_Resource : Component
{
    public EconomyBar_CurrencyItem currencyController = null!;

    public string GetCurrencyId() => currencyController.currencyId;
}
