/*
 * Pairs a currency code with a whole-number price, compared by value.
 */
namespace Vrel.Model;

public sealed record ItemPrice(string currencyID, int price);
