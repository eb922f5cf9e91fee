/*
 * Carries the server's answer to a claimed coupon; CouponRedeem_View compares its result code with
 * these constants to choose between granting the reward and showing an error.
 */
namespace Vrel.Social;

/// <summary>The result of "claimCoupon".</summary>
public sealed class ClaimCouponResult : PlayFabCloudScriptResult
{
    /// <summary>
    /// Taken from the base class, so success has the same code here as there.
    /// </summary>
    public const string RESULT_CODE_OK = OK;
    public const string RESULT_CODE_DOES_NOT_EXIST = "COUPON_DOES_NOT_EXIST";
    public const string RESULT_CODE_ALREADY_CLAIMED = "CODE_ALREADY_CLAIMED";
    public const string RESULT_CODE_EXPIRED = "CODE_EXPIRED";
    public const string RESULT_CODE_INVALID_CLAIMS_LIMIT_EXCEEDED = "INVALID_CLAIMS_LIMIT_EXCEEDED";
    public const string RESULT_CODE_BATCH_REWARD_ALREADY_RECEIVED = "BATCH_REWARD_ALREADY_RECEIVED";

    /// <summary>Also the item id of the coupon's localized title.</summary>
    public string displayName = "";

    /// <summary>
    /// Starts as an empty reward, not null, for a reply that leaves it out.
    /// </summary>
    public Reward reward = new();
}
