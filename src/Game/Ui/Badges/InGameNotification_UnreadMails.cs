/*
 * Keeps the last mailbox it was handed and counts the mails whose read is 0, taking a new mailbox
 * at each refresh.
 */
namespace Vrel.Ui;

/// <summary>The mails that have not been read.</summary>
public sealed class InGameNotification_UnreadMails : InGameNotification
{
    private MailData[]? mailData;

    public override void CalculateCount() => count = mailData?.Count(mail => mail.read == 0) ?? 0;

    protected override void OnEnable()
    {
        MailboxController.OnMailboxRefreshed += HandleMailbox;
        // Catches up on refreshes missed while disabled; without a controller the mailbox is null
        // and counts as 0.
        HandleMailbox(MailboxController.Instance?.Mailbox);
    }

    protected override void OnDisable() => MailboxController.OnMailboxRefreshed -= HandleMailbox;

    private void HandleMailbox(MailData[]? mailbox)
    {
        mailData = mailbox;
        UpdateNotification();
    }
}
