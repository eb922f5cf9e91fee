/*
 * Works out what an item costs and how often the wallet can pay for it. The regular price comes
 * from the StoreController, while the alternative price and the pack terms come from the item's
 * custom data and fall back to null or 0 without it. The counts look at the balance alone and
 * ignore any purchase limit.
 */
namespace Vrel.Store;

public sealed partial class Chest
{
    public ItemPrice RegularPrice => StoreController.GetStoreItemPrice(this);

    public ItemPrice? AlternativePrice => storeItemCustomData?.alternativePrice;

    public bool HasAlternativePrice => AlternativePrice is not null;

    /// <summary>The alternative price while the wallet covers it, else the regular one.</summary>
    public ItemPrice ItemPrice => AlternativePrice is { } price && price.IsAffordable() ? price : RegularPrice;

    public int AvailableAlternativePricePurchases =>
        AlternativePrice is { } price ? TimesAffordable(price.currencyID, price.price) : 0;

    public bool HasMultiPurchase => MultiPurchaseAmount > 0;

    public int MultiPurchaseAmount => storeItemCustomData?.packPurchaseAmount ?? 0;

    public double MultiPurchaseDiscount => storeItemCustomData?.packPurchaseDiscount ?? 0;

    /// <summary>
    /// Starts from the regular price even while ItemPrice offers the alternative one.
    /// </summary>
    public int MultiPurchasePrice => StorePrices.Pack(RegularPrice.price, MultiPurchaseAmount, MultiPurchaseDiscount);

    /// <summary>The price of one unit, or 0 when it has none in that currency.</summary>
    public int GetPriceWithCurrency(string currencyId) =>
        RegularPrice is var regular && regular.currencyID == currencyId ? regular.price
        : AlternativePrice is { } alternative && alternative.currencyID == currencyId ? alternative.price
        : 0;

    public int GetAvailablePurchases(string currencyId) =>
        TimesAffordable(currencyId, GetPriceWithCurrency(currencyId));

    /// <summary>
    /// Whole purchases only: a balance of 250 at a price of 100 gives 2. A price of 0 gives 0,
    /// which avoids a division by zero and also covers a currency the item is not sold in.
    /// </summary>
    private static int TimesAffordable(string currencyId, int price) =>
        price == 0 ? 0 : PlayFabData.currencies.GetCurrency(currencyId) / price;
}
