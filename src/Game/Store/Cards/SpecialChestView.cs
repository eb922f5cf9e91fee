namespace Vrel.Store;

/// <summary>A card that shows the balance too, for a currency that the top bar does not.</summary>
public sealed class SpecialChestView : ChestView
{
    public override void SetCostText() =>
        txt_cost.Text = $"{Item.ItemPrice.Balance()}/{Item.ItemPrice.price.ToFormattedString()}";
}
