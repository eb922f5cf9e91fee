/*
 * Sends a coupon code to the server and shows the outcome. Button and Enter key both lead to
 * RedeemCoupon, which checks the session before it calls the server function.
 * OnRedeemCouponSuccess then either books the reward and opens the rewards popup, or shows an
 * error text that a routine hides after a while. That routine is stopped whenever a new reply
 * comes in.
 */
using System.Collections;
using Solmarch;
using static Vrel.Social.ClaimCouponResult;

namespace Vrel.Social;

/// <summary>Trades a typed code for its reward. Only the server judges the code.</summary>
public sealed partial class CouponRedeem_View : Component
{
    [Inject] private readonly ILocalizationService localizationService = null!;
    private readonly Color resultErrorColor = Palette.Danger;
    private readonly float resultTextDuration = 5;
    private InputField codeTextField = null!;
    private Button redeemButton = null!;
    private Label resultText = null!;
    private ChestRewards_View rewardsView = null!;

    public void RedeemCoupon() => RedeemCoupon(codeTextField.Text);

    /// <summary>
    /// The session is validated asynchronously through a callback, and the claim is sent from there
    /// if the session holds; otherwise nothing is sent.
    /// </summary>
    public void RedeemCoupon(string couponCode) => NetworkingIssuesManager.ValidatePlayerSession(session =>
    {
        if (NetworkingIssuesManager.Instance.IsSessionValid(session))
        {
            PlayFabClientAPI.Call("claimCoupon", new { couponCode }, OnRedeemCouponSuccess);
        }
    });

    protected override void OnEnable()
    {
        // Clears a message left from the last time the window was open.
        resultText.Node.Active = false;
        codeTextField.Focus();
    }

    protected override void OnStart()
    {
        redeemButton.Clicked.Add(RedeemCoupon);
        codeTextField.Submitted += RedeemUnlessWaiting;
    }

    /// <summary>
    /// Gives the id of a localized text and an English fallback. Unknown codes and null end in the
    /// last arm, the same as a coupon that does not exist.
    /// </summary>
    private static (string Item, string DefaultText) ErrorOf(string? resultCode) => resultCode switch
    {
        RESULT_CODE_ALREADY_CLAIMED => ("coupon_already_claimed", "Coupon already claimed"),
        RESULT_CODE_EXPIRED => ("coupon_expired", "Coupon expired"),
        RESULT_CODE_INVALID_CLAIMS_LIMIT_EXCEEDED =>
            ("coupon_invalid_claims_limit_exceeded", "Invalid claims limit exceeded"),
        RESULT_CODE_BATCH_REWARD_ALREADY_RECEIVED =>
            ("coupon_batch_reward_already_received", "Reward already received"),
        RESULT_CODE_DOES_NOT_EXIST or _ => ("coupon_does_not_exist", "Coupon does not exist"),
    };

    // The loading popup stops the pointer, but not the Enter key.
    private void RedeemUnlessWaiting(string couponCode)
    {
        if (!UI_LoadingPopup.Instance.IsShown)
        {
            RedeemCoupon(couponCode);
        }
    }

    private void OnRedeemCouponSuccess(ExecuteCloudScriptResult reply)
    {
        // Stops the timer of an earlier error. Without this, an error shown 3 seconds after
        // another would vanish after 2 seconds, when the first one's 5 are over.
        StopRoutines();
        if (reply.TryAccept(out ClaimCouponResult? result) && result.resultCode == RESULT_CODE_OK)
        {
            resultText.Node.Active = false;
            // Done without asking whether the window still runs, so closing it during the wait
            // does not cost the player the reward. The error branch does ask, as it starts a
            // routine.
            PlayFabData.AddReward(result.reward);
            // The display name is both the id of the title and the text to fall back on when no
            // translation exists.
            var title = localizationService.Item(Texts, result.displayName, result.displayName);
            rewardsView.ShowRewards(result.reward, title);
        }
        else if (IsRunning)
        {
            // The result is null when TryAccept refused or could not read the reply, hence the
            // null-conditional access.
            var (item, defaultText) = ErrorOf(result?.resultCode);
            var text = localizationService.Item(Texts, item, defaultText);
            StartRoutine(ShowResultText(text, resultErrorColor, resultTextDuration));
            Sounds.Play("effects/error");
        }
    }

    private IEnumerator ShowResultText(string text, Color color, float time)
    {
        resultText.Text = text;
        resultText.Color = color;
        resultText.Node.Active = true;
        yield return Wait.RealSeconds(time);
        resultText.Node.Active = false;
    }
}
