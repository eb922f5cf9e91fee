/*
 * Sells one chest at either of two prices, each button with its own affordability test. The base
 * class still fills the card and triggers the checks, but this class replaces the check itself and
 * adds its clicks in OnStart. The item must have an alternative price.
 */
namespace Vrel.Store;

/// <summary>The card of an event's chest, with a button for each of its two prices.</summary>
public sealed class EventChestView : ChestView
{
    internal Button btn_purchaseAlternative = null!;
    internal Label txt_featuredCharacter = null!;
    internal Label txt_alternativeCost = null!;
    internal Image iconAlternativeCurrency = null!;

    private ItemPrice Alternative => Item.AlternativePrice!;

    public void PurchaseAlternative() => Purchase(Alternative.currencyID);

    public override void SetCostText()
    {
        txt_cost.Text = Item.RegularPrice.price.ToFormattedString();
        txt_alternativeCost.Text = Alternative.BalanceOverPrice();
        txt_featuredCharacter.Text = Item.storeItemCustomData?.featuredCharacter ?? "";
        iconAlternativeCurrency.Sprite = Alternative.CurrencySprite();
    }

    public override void CheckAvailability()
    {
        if (ChestData is null)
        {
            return;
        }

        SetCostText();
        currencyIcon.Sprite = Item.RegularPrice.CurrencySprite();
        // Covers the regular button only; the alternative one is set on its own below.
        SetPressable(Item.RegularPrice.IsAffordable());
        btn_purchaseAlternative.Interactable = Alternative.IsAffordable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Added once, as this card's check does not call BindClicks. The price is read at the
        // click, so a later item is sold correctly.
        purchaseButton.Clicked.Add(() => Purchase(Item.RegularPrice.currencyID));
        btn_purchaseAlternative.Clicked.Add(PurchaseAlternative);
    }
}
