/*
 * Shows the restock price and lets the player buy when their gems cover it. Subclasses supply the
 * cost and the purchase. A click goes through ResetStore to the controller, whose OnStoreReset
 * event brings UpdateUI back with the next price.
 */
namespace Vrel.Store;

/// <summary>The button that restocks a league store for gems.</summary>
public abstract class StoreResetView : Component, IStoreResetView
{
    private static readonly Color NOT_ENOUGH_RESOURCES_TEXT_COLOR = Palette.Danger;

    internal Button purchaseButton = null!;
    internal Label costText = null!;

    private Color normalTextColor = Palette.White;
    private bool initialized;

    protected abstract int Cost { get; }

    public void UpdateUI()
    {
        var affordable = PlayFabData.currencies.HasEnoughCurrency(CurrencyCodes.Gems, Cost);
        costText.Text = Cost.ToFormattedString();
        costText.Color = affordable ? normalTextColor : NOT_ENOUGH_RESOURCES_TEXT_COLOR;
        purchaseButton.Interactable = affordable;
    }

    public void ResetStore()
    {
        // Turned off before the request goes out, so a second tap cannot buy again; the next
        // UpdateUI sets it from the balance.
        purchaseButton.Interactable = false;
        Buy(StoreController.Instance);
    }

    protected abstract void Buy(StoreController store);

    protected override void OnStart()
    {
        purchaseButton.Clicked.Add(ResetStore);
        // Read before UpdateUI, which may paint the label in the warning colour.
        normalTextColor = costText.Color;
        UpdateUI();
        initialized = true;
    }

    protected override void OnEnable()
    {
        ProcessLoginDataResults.OnUpdateLastLogin += UpdateUI;
        StoreController.OnStoreReset += UpdateUI;
        // Before OnStart the label's normal colour is not yet known, so the first update is left
        // to OnStart.
        if (initialized)
        {
            UpdateUI();
        }
    }

    protected override void OnDisable()
    {
        ProcessLoginDataResults.OnUpdateLastLogin -= UpdateUI;
        StoreController.OnStoreReset -= UpdateUI;
    }
}
