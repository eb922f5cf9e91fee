/*
 * Compares the tickets with the cost, and raises an event when the player confirms. SetData fills
 * the window and decides whether the button can be pressed at all.
 */
using Vrel.Domain.Windows;

namespace Vrel.Store;

/// <summary>Shows the player's tickets against a pass's cost. Whoever listens does the buying.</summary>
public sealed partial class BattlePassConfirmationPopup : BasicWindow
{
    private Button btnConfirm = null!;
    private Label txtCurrency = null!;
    private Image imageCurrency = null!;

    public event Action? OnBattlePassConfirmationAction;

    public void SetData(int currencyAmount, int currencyCost, Sprite? currencySprite)
    {
        // Having exactly the cost is enough: 300 of 300 enables the button, 299 of 300 does not.
        btnConfirm.Interactable = currencyAmount >= currencyCost;
        txtCurrency.Text = $"{currencyAmount.ToFormattedString()}/{currencyCost.ToFormattedString()}";
        imageCurrency.Sprite = currencySprite;
    }

    public void ConfirmPressed() => OnBattlePassConfirmationAction?.Invoke();

    protected override void OnCreate() => btnConfirm.Clicked.Add(ConfirmPressed);
}
