/*
 * Keeps the last mailbox received and passes its changes on through static events. Requests go out
 * through MailboxService and return nothing; the replies come back as the service's events to the
 * Handle methods, which update Mailbox before they tell listeners. A reply about a single mail
 * counts only if its id is in the mailbox held, and a claimed reward is credited at that point.
 */
namespace Vrel.Social;

/// <summary>Holds the player's mailbox, and tells of every change to it.</summary>
public sealed class MailboxController : Component
{
    [Inject] private readonly ISignalBus signalBus = null!;

    public delegate void MailboxAction(MailData[] mailbox);

    public delegate void MailAction(MailData mail);

    public static event MailboxAction? OnMailboxRefreshed;
    public static event MailAction? OnMailRewardClaimed;

    public static MailboxController? Instance { get; private set; }

    /// <summary>As last received. A mail that changes is replaced by a new record.</summary>
    public MailData[]? Mailbox { get; private set; }

    public MailData[] ReadMails => NewestFirst(mail => mail.read == 1);

    public MailData[] UnreadMails => NewestFirst(mail => mail.read == 0);

    /// <summary>
    /// Empty, like the two lists above, until a first mailbox arrives. Each read filters and sorts
    /// anew, so the array is the caller's own.
    /// </summary>
    public MailData[] UnclaimedMails => NewestFirst(mail => mail.IsClaimable());

    /// <summary>
    /// Fetched on first use and then kept, so subscribing and unsubscribing reach the same service.
    /// </summary>
    private MailboxService MailboxService => field ??= MailboxService.Instance;

    public void RefreshMailbox() => MailboxService.GetPlayerMailbox();

    public void ReadMail(MailData mail) => MailboxService.MarkMailAsRead(mail.id);

    public void ClaimMailReward(MailData mail) => MailboxService.ClaimMailReward(mail.id);

    /// <summary>The reply does not say what was paid, so crediting it is up to the caller.</summary>
    public void ClaimAllMailsRewards() => MailboxService.ClaimAllMailsRewards();

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        MailboxService.OnMailboxRefreshed += HandleMailbox;
        MailboxService.OnMailRead += HandleMailRead;
        MailboxService.OnMailRewardClaimed += HandleMailRewardClaimed;
        // The popup only announces the press. The claim goes to the server from here, and the
        // reward is paid when the reply reaches HandleMailRewardClaimed.
        UI_Mail_Popup.OnClaimMailRewardButtonPressed += HandleClaimMailReward;
        signalBus.Subscribe<RefreshMailboxSignal>(HandleRefreshMailbox);
    }

    protected override void OnDisable()
    {
        MailboxService.OnMailboxRefreshed -= HandleMailbox;
        MailboxService.OnMailRead -= HandleMailRead;
        MailboxService.OnMailRewardClaimed -= HandleMailRewardClaimed;
        UI_Mail_Popup.OnClaimMailRewardButtonPressed -= HandleClaimMailReward;
        signalBus.Unsubscribe<RefreshMailboxSignal>(HandleRefreshMailbox);
    }

    private static void GrantMailRewards(Reward? reward)
    {
        if (reward is not null)
        {
            PlayFabData.AddReward(reward);
        }
    }

    private MailData[] NewestFirst(Func<MailData, bool> wanted) =>
        [.. (Mailbox ?? []).Where(wanted).OrderByDescending(mail => mail.sentDate)];

    private void HandleMailbox(MailData[] mailbox)
    {
        // Stored before the event, so a listener that reads Mailbox instead of its argument sees
        // the same list.
        Mailbox = mailbox;
        OnMailboxRefreshed?.Invoke(mailbox);
    }

    private void HandleMailRead(MailData mail)
    {
        if (PositionOf(mail) is >= 0 and var position)
        {
            // The array is changed in place, so anyone who kept it from an earlier event sees the
            // new record too.
            Mailbox![position] = mail;
            OnMailboxRefreshed?.Invoke(Mailbox);
        }
    }

    private void HandleMailRewardClaimed(MailData mail)
    {
        if (PositionOf(mail) is >= 0 and var position)
        {
            // Credited from the mail in the reply, not from the one held, and only once its place
            // in the mailbox is known.
            GrantMailRewards(mail.reward);
            VFXCurrencyController.Instance.ShowRewardVFX(mail.reward, VFXAnchorType.Standard);
            Mailbox![position] = mail;
            // Both events come after the new record is in place, so listeners to either one find
            // the mail already updated.
            OnMailRewardClaimed?.Invoke(mail);
            OnMailboxRefreshed?.Invoke(Mailbox);
        }
    }

    private void HandleClaimMailReward(MailData mail) => ClaimMailReward(mail);

    private void HandleRefreshMailbox(RefreshMailboxSignal signal) => RefreshMailbox();

    /// <summary>
    /// Matches by id, since a reply brings a new record. It gives -1 when the id is unknown or no
    /// mailbox has loaded, which is why the callers may use Mailbox without a null check.
    /// </summary>
    private int PositionOf(MailData mail) => Array.FindIndex(Mailbox ?? [], other => other.id == mail.id);
}
