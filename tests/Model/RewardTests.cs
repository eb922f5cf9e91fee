/*
 * Tests that adding rewards together stops at int.MaxValue, for a listed currency, a hero's
 * fragments and player XP alike.
 */
using Vrel.Model;

namespace Vrel.Tests.Model;

public sealed class RewardTests
{
    // Letters claimed with one press are added up for the summary, and each may hold any amount in range.
    [Theory]
    [InlineData(1_500_000_000, 1_500_000_000, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(1_000_000_000, 1_000_000_000, 2_000_000_000)]
    [InlineData(500, 60, 560)]
    public void Rewards_added_up_hold_no_more_than_an_amount_does(int first, int second, int sum)
    {
        var total = new Reward();
        foreach (int amount in new[] { first, second })
        {
            // The same amount goes into all three places. Unchecked, 1.5 billion twice would wrap
            // to -1,294,967,296; one billion twice still fits and must come out exact. Entries
            // with the same id have to merge, as the lookups below read one amount.
            total.Add(new Reward
            {
                currencies = [new() { currencyId = CurrencyCodes.ArenaCoins, amount = amount }],
                fragments = [new() { characterId = "char_pip", amount = amount }],
                playerXP = amount,
            });
        }

        Assert.Equal(
            (sum, sum, sum),
            (total.GetCurrency(CurrencyCodes.ArenaCoins), total.GetFragmentReward("char_pip")!.amount, total.playerXP));
    }
}
