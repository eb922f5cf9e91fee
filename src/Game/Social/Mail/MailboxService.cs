/*
 * Sends each mailbox request as a cloud function call and raises an event when an accepted reply
 * comes in. The public methods return before that, so callers learn the outcome only by
 * subscribing, and should do so before they call. Reading or claiming one mail brings back that
 * mail; loading or claiming all brings back a mailbox.
 */
using Solmarch;

namespace Vrel.Social;

/// <summary>Calls the mailbox functions and turns their replies into events. A refused call raises none.</summary>
public sealed class MailboxService
{
    public delegate void MailboxAction(MailData[] mailbox);

    public delegate void MailAction(MailData mail);

    public event MailboxAction? OnMailboxRefreshed;
    public event MailboxAction? OnAllMailsRewardsClaimed;
    public event MailAction? OnMailRead;
    public event MailAction? OnMailRewardClaimed;

    /// <summary>
    /// Made on first use and shared, so that those who call and those who listen meet on the same
    /// events.
    /// </summary>
    public static MailboxService Instance => field ??= new();

    public void GetPlayerMailbox() => PlayFabClientAPI.Call("getPlayerMailbox", null, OnGetPlayerMailboxSuccess);

    public void MarkMailAsRead(string mailId) =>
        PlayFabClientAPI.Call("markMailAsRead", new { mailId }, OnMarkMailAsReadSuccess);

    public void ClaimMailReward(string mailId) =>
        PlayFabClientAPI.Call("claimMailReward", new { mailId }, OnClaimMailRewardSuccess);

    public void ClaimAllMailsRewards() =>
        PlayFabClientAPI.Call("claimAllMailRewards", new { }, OnClaimAllMailsRewardsSuccess);

    private void OnGetPlayerMailboxSuccess(ExecuteCloudScriptResult result)
    {
        if (result.TryAccept(out MailData[]? mailbox))
        {
            OnMailboxRefreshed?.Invoke(mailbox);
        }
    }

    private void OnMarkMailAsReadSuccess(ExecuteCloudScriptResult result)
    {
        if (result.TryAccept(out MailData? mail))
        {
            OnMailRead?.Invoke(mail);
        }
    }

    private void OnClaimMailRewardSuccess(ExecuteCloudScriptResult result)
    {
        if (result.TryAccept(out MailData? mail))
        {
            OnMailRewardClaimed?.Invoke(mail);
        }
    }

    private void OnClaimAllMailsRewardsSuccess(ExecuteCloudScriptResult result)
    {
        if (result.TryAccept(out MailData[]? mailbox))
        {
            // The refresh goes first, so a listener to the second event finds the new mailbox
            // already held by MailboxController.
            OnMailboxRefreshed?.Invoke(mailbox);
            OnAllMailsRewardsClaimed?.Invoke(mailbox);
        }
    }
}
