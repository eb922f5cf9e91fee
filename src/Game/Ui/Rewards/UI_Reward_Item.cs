namespace Vrel.Ui;

/// <summary>A slot that knows its currency, so that the currency's icons can fly from it.</summary>
public class UI_Reward_Item : UI_Item
{
    public string? CurrencyID { get; set; }

    public void SetCurrency(string currencyId)
    {
        CurrencyID = currencyId;
        if (currencyId is CurrenciesData.COMMON_CHARACTER_CURRENCY or CurrenciesData.RARE_CHARACTER_CURRENCY
            or CurrenciesData.EPIC_CHARACTER_CURRENCY)
        {
            UseBackground(false);
        }
    }

    public void Show(RewardViewData line)
    {
        SetLabel(line.text);
        SetIcon(line.sprite);
        SetFrame(line.frame);
        SetCurrency(line.currencyId);
    }
}
