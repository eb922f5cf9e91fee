namespace Vrel.Server.Social;

internal static class CouponFunctions
{
    [Function("claimCoupon")]
    private static CouponReply Claim(Call call, CouponRequest request)
    {
        string code = CouponBook.Normalize(request.couponCode);
        var batch = call.Content.Get<CouponBook>().Find(code)
            ?? throw new Refusal("COUPON_DOES_NOT_EXIST", "There is no such coupon.");

        var claims = call.World.Get<Claims>().Of(batch);
        if (claims.TryGetValue(call.Player.Id, out string? used))
        {
            throw used == code
                ? new Refusal("CODE_ALREADY_CLAIMED", "The player has used this code.")
                : new Refusal("BATCH_REWARD_ALREADY_RECEIVED", "The player has used another code for this reward.");
        }

        if (call.Now >= batch.expirationDate.dateTime)
            throw new Refusal("CODE_EXPIRED", "The coupon has expired.");
        if (claims.Count >= batch.claimsLimit)
            throw new Refusal("INVALID_CLAIMS_LIMIT_EXCEEDED", "The coupon has been used up.");

        claims[call.Player.Id] = code;
        call.Player.GrantGoods(batch.reward);
        return new(batch.displayName, batch.reward);
    }

    private sealed record CouponRequest(string couponCode);

    private sealed record CouponReply(string displayName, Reward reward) : OkReply;

    /// <summary>For each batch, the code that each player used. Starting afresh does not give a coupon back.</summary>
    [Document("coupon-claims")]
    private sealed class Claims : Dictionary<string, Dictionary<string, string>>
    {
        public Dictionary<string, string> Of(CouponsBatch batch)
        {
            TryAdd(batch.id, []);
            return this[batch.id];
        }
    }
}
