/*
 * Checks that a coupon's gems reach the balance once, and that each refused code answers with its
 * own reason.
 */
using Vrel.Model;

namespace Vrel.Tests.Server;

public class CouponTests : ServerTest
{
    [Theory]
    [InlineData("", "COUPON_DOES_NOT_EXIST")]
    [InlineData("SALVAGE", "CODE_ALREADY_CLAIMED")]
    [InlineData("FLOTSAM", "BATCH_REWARD_ALREADY_RECEIVED")]
    [InlineData("DRYFEET", "CODE_EXPIRED")]
    [InlineData("FINDERSKEEPERS", "INVALID_CLAIMS_LIMIT_EXCEEDED")]
    public void A_coupon_pays_once_and_each_refusal_names_its_reason(string couponCode, string reason)
    {
        // Another player's claim comes first, so FINDERSKEEPERS has reached its limit when this
        // player tries it.
        Server.NewPlayer("quicker").Call("claimCoupon", "{couponCode: 'FINDERSKEEPERS'}");
        int before = Me.Balance(CurrencyCodes.Gems);
        // Spaces and lower case still find SALVAGE, whose claim sets up two of the refusals.
        var reward = Me.Call("claimCoupon", "{couponCode: ' salvage '}")["reward"]!.ToObject<Reward>()!;

        Assert.Equal(before + reward.GetCurrency(CurrencyCodes.Gems), Me.Balance(CurrencyCodes.Gems));
        Assert.Equal($"resultCode:{reason}", Me.Refused("claimCoupon", new { couponCode }));
    }
}
