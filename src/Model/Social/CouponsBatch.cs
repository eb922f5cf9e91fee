namespace Vrel.Model;

/// <summary>Coupon codes that share a reward. A player gets it once, by any one of them.</summary>
public sealed class CouponsBatch
{
    public string id = "";

    /// <summary>Also the item id of its title, in the text group "Coupons".</summary>
    public string displayName = "";

    /// <summary>How many players may claim it.</summary>
    public int claimsLimit;

    public UDateTime expirationDate = new();
    public Reward reward = new();
    public string[] codes = [];
}
