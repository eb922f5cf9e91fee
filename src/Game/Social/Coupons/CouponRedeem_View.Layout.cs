/*
 * Builds the coupon window and the button that opens it. The window starts its work through
 * OnEnable when the button activates it, and hands a claimed reward to the popup passed in here.
 */
namespace Vrel.Social;

public sealed partial class CouponRedeem_View
{
    private const string Texts = "Coupons";

    /// <param name="rewardPopup">Shows what a coupon gave.</param>
    /// <param name="opener">The button that leads here, for the caller to place.</param>
    public static Node Build(ChestRewards_View rewardPopup, out Node opener)
    {
        var window = Kit.Window<CouponRedeem_View>("CouponWindow", (Texts, "title"), 860, Close, view =>
        [
            Group("Ticket", Kit.Rays(Palette.Light, 320).Faded(0.5f), Kit.Icon("icons/coupon", 170)).Tall(170),
            Kit.Body((Texts, "question")),
            Kit.Input("CouponCode", out view.codeTextField, (Texts, "hint"), maxLength: 32),
            Group("Result", Kit.Number(out view.resultText).Fill()).Tall(36),
            Kit.Button("Redeem", out view.redeemButton, (Texts, "redeem")).Wide(400),
        ]);

        // Activating the window runs OnEnable, which hides the last result and focuses the input,
        // so the button needs to do no more.
        opener = Kit.Button("Coupon", (Texts, "open"), Tone.Secondary).Wide(460).OnClick(() => window.Active = true);
        // The popup is set after the window is built, which is early enough because it is first
        // used when a claim succeeds.
        return window.Set<CouponRedeem_View>(view => view.rewardsView = rewardPopup);

        static void Close(CouponRedeem_View view) => view.Node.Active = false;
    }
}
