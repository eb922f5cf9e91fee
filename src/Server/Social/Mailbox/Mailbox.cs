namespace Vrel.Server.Social;

/// <summary>The mails that a player has been shown, the oldest first.</summary>
[Document("mailbox")]
internal sealed class Mailbox
{
    public List<MailData> Mails { get; set; } = [];

    /// <summary>How many mails it has ever held. It numbers the next one.</summary>
    public int Delivered { get; set; }

    public void Deliver(Player owner, Mail mail) => Mails.Add(new()
    {
        id = $"{owner.Id}-{++Delivered}",
        title = mail.Title,
        subtitle = mail.Subtitle,
        type = mail.Reward is null ? MailDataType.Info : MailDataType.Reward,
        subType = mail.Topic,
        parameters = mail.Parameters,
        text = mail.Text,
        reward = mail.Reward,
        sentDate = mail.SentDate,
    });

    public MailData Get(string id) =>
        Mails.Find(mail => mail.id == id) ?? throw new Refusal("MAIL_NOT_FOUND", "There is no such mail.");
}
