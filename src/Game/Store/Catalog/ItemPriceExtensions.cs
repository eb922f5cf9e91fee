/*
 * Compares a price with the cached balance of its own currency, and finds that currency's icon.
 */
namespace Vrel.Store;

/// <summary>A price, seen from the player's wallet.</summary>
public static class ItemPriceExtensions
{
    public static int Balance(this ItemPrice price) => PlayFabData.currencies.GetCurrency(price.currencyID);

    /// <summary>
    /// A balance equal to the price is enough: 100 covers 100, 99 does not.
    /// </summary>
    public static bool IsAffordable(this ItemPrice price) => price.Balance() >= price.price;

    public static Sprite? CurrencySprite(this ItemPrice price) =>
        Assets_ReferencesManager.Instance.GetCurrencySprite(price.currencyID);

    public static string BalanceOverPrice(this ItemPrice price) =>
        $"{price.Balance().ToFormattedString()}/{price.price.ToFormattedString()}";
}
