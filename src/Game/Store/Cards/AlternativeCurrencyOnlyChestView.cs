/*
 * Replaces the regular price with the alternative one in the text, icon, affordability and
 * payment. An item without an alternative price must not get this card.
 */
namespace Vrel.Store;

/// <summary>The card of an item that sells for its alternative price alone.</summary>
public sealed class AlternativeCurrencyOnlyChestView : ChestView
{
    private ItemPrice Price => Item.AlternativePrice!;

    public override string GetChestCurrency() => Price.currencyID;

    public override void SetCostText() => txt_cost.Text = Price.BalanceOverPrice();

    public override void SetCurrencySprite() => SetCurrencySprite(Price.CurrencySprite());

    public override void CheckAvailability()
    {
        if (ChestData is null)
        {
            return;
        }

        // Reads the overridden GetChestCurrency, so a click pays in the alternative currency.
        BindClicks();
        SetCostText();
        SetCurrencySprite();
        SetPressable(Price.IsAffordable());
    }
}
