/*
 * Decides what a card shows and whether it can be pressed. CheckAvailability is the entry point:
 * it binds the clicks, writes price and icon, then goes through SetPressable to EnableButton or
 * DisableButton, which also update the counters and the purchase limit. It runs again after
 * purchases and wallet changes, so each step has to bear repeating. Subclasses override single
 * steps or the whole check.
 */
namespace Vrel.Store;

public partial class ChestView
{
    // A click pays in the currency of the last check, which is the one that the card shows.
    private string purchaseCurrency = "";

    public virtual void CheckAvailability()
    {
        if (ChestData is not { } chest)
        {
            return;
        }

        BindClicks();
        details?.ShowBonus(chest);
        var price = chest.ItemPrice;
        // A timed item has no price to write: EnableButton writes the free text, and OnUpdate the
        // time left.
        if (price.currencyID != CurrencyCodes.Cooldown)
        {
            SetCostText();
        }

        SetCurrencySprite();
        // A timed item needs a waiting claim, QuorvelCoins items can be pressed whatever the
        // balance, and the rest must be affordable.
        SetPressable(price.currencyID switch
        {
            CurrencyCodes.Cooldown => chest.pendingTimedClaims > 0,
            CurrencyCodes.QuorvelCoins => true,
            _ => price.IsAffordable(),
        });
        // Kept last because it may remove the card and clear ChestData, after which Item throws.
        if (chest.MaxPurchasesReached)
        {
            SetMaxPurchasesView();
        }
    }

    public virtual string GetChestCurrency() => Item.IsTimed ? CurrencyCodes.Cooldown : Item.ItemPrice.currencyID;

    public virtual void SetCostText()
    {
        txt_cost.Text = Item.ItemPrice.price.ToFormattedString();
        if (Item.HasMultiPurchase)
        {
            multiPurchase_txt_cost?.Text = Item.MultiPurchasePrice.ToFormattedString();
        }
    }

    public virtual void SetCurrencySprite() => SetCurrencySprite(Item.ItemPrice.CurrencySprite());

    public void EnableButton()
    {
        if (ChestData is not { } chest)
        {
            return;
        }

        purchaseButton.Interactable = true;
        // The pack has its own test, so a wallet of 100 with a single price of 50 and a pack price
        // of 450 enables only the single button.
        multiPurchaseButton?.Interactable = chest.RegularPrice.Balance() >= chest.MultiPurchasePrice;
        if (chest.IsTimed)
        {
            txt_cost.Text = chest.pendingTimedClaims > 0
                ? localizationService?.Item(StoreTexts.Group, "chest_free") ?? ""
                : StoreTexts.Cooldown((int)chest.currentCooldown);
            txt_numAvailables?.Text = $"{chest.pendingTimedClaims}/{chest.timedAccumulativeClaims}";
            txt_numAvailables?.Node.Active = true;
            availablePurchasesNotification?.Node.Active = chest.pendingTimedClaims > 0;
            OnFreeChestAvailable?.Invoke();
        }

        ShowPurchaseLimit(chest);
    }

    public void DisableButton()
    {
        if (ChestData is not { } chest)
        {
            return;
        }

        purchaseButton.Interactable = false;
        multiPurchaseButton?.Interactable = false;
        txt_numAvailables?.Node.Active = false;
        availablePurchasesNotification?.Node.Active = chest.pendingTimedClaims > 0;
        ShowPurchaseLimit(chest);
    }

    protected void SetPressable(bool pressable)
    {
        if (pressable)
        {
            EnableButton();
        }
        else
        {
            DisableButton();
        }
    }

    protected void SetCurrencySprite(Sprite? sprite)
    {
        // Without a sprite the icon is hidden and keeps its old picture. The pack's icon follows
        // the regular price, whatever sprite is passed in.
        currencyIcon.Enabled = sprite is not null;
        if (sprite is not null)
        {
            currencyIcon.Sprite = sprite;
            multiPurchaseCurrencyIcon?.Enabled = true;
            multiPurchaseCurrencyIcon?.Sprite = Item.RegularPrice.CurrencySprite();
        }
    }

    // Only the card's own actions are replaced, so that the tutorial can listen to the same button.
    protected void BindClicks()
    {
        purchaseCurrency = GetChestCurrency();
        // Removed before it is added, since this runs at every check and a click would otherwise
        // buy once for each earlier check.
        purchaseButton.Clicked.Remove(PurchaseOne);
        purchaseButton.Clicked.Add(PurchaseOne);
        multiPurchaseButton?.Clicked.Remove(PurchasePack);
        multiPurchaseButton?.Clicked.Add(PurchasePack);
    }

    private void PurchaseOne() => Purchase(purchaseCurrency);

    /// <summary>
    /// Pays in the currency that EnableButton compared with the pack price.
    /// </summary>
    private void PurchasePack() => MultiPurchase(Item.RegularPrice.currencyID);

    private void ShowPurchaseLimit(Chest chest)
    {
        txt_purchaseLimit?.Node.Active = chest.HasPurchaseLimit;
        txt_purchaseLimit?.Text = StoreTexts.PurchasesLeft(chest, maxPurchasesItem, localizationService);
    }
}
