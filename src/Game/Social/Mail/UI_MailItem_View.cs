/*
 * Draws one mail as a pressable row. Build makes the row and its empty labels, SetData fills them
 * from a mail, and a press raises the static OnOpenMailDetail with the mail last set.
 */
namespace Vrel.Social;

/// <summary>One row of the mailbox.</summary>
public sealed class UI_MailItem_View : Component
{
    private readonly Sprite textMailIcon = Assets.Sprite("icons/mail");
    private readonly Sprite rewardedMailIcon = Assets.Sprite("icons/gift");
    private Image mailIcon = null!;
    private Label mailTitle = null!;
    private Label mailSubtitle = null!;
    private Label mailSentDate = null!;
    private Label mailExpiringDate = null!;
    /// <summary>
    /// Unset until SetData runs, so SetData has to come before the row can be pressed.
    /// </summary>
    private MailData mailData = null!;

    public delegate void MailAction(MailData mail);

    /// <summary>
    /// Static, so one subscription hears every row, and a subscriber has to unsubscribe or it will
    /// be kept alive.
    /// </summary>
    public static event MailAction? OnOpenMailDetail;

    public static Node Build()
    {
        // The row must exist first, because the out arguments below write straight into its
        // fields.
        var row = new UI_MailItem_View();
        return Kit.Card("Letter",
            Kit.Icon(out row.mailIcon, 88),
            Column(0,
                Kit.Heading(out row.mailTitle).Shortened().FillWidth().Aligned(Anchor.Left),
                Kit.Caption(out row.mailSubtitle).FillWidth().Aligned(Anchor.Left)).FillWidth(),
            Column(4, Kit.Tag(out row.mailSentDate), Kit.Caption(out row.mailExpiringDate)).Aligned(Anchor.Right),
            Kit.Icon("kit/arrow-right", 48))
            .Pressable().OnClick(row.OpenMailDetail).With(row);
    }

    public void SetData(MailData mail, ILocalizationService localizationService)
    {
        mailData = mail;
        var texts = new MailTexts(mail, localizationService);
        // The icon depends on the mail's type alone, so a reward mail keeps the gift after it has
        // been claimed.
        mailIcon.Sprite = mail.type == MailDataType.Reward ? rewardedMailIcon : textMailIcon;
        mailTitle.Text = texts.Title;
        mailSubtitle.Text = texts.Subtitle;
        mailSentDate.Text = texts.SentDate;
        mailExpiringDate.Text = texts.Expiry;
    }

    public void OpenMailDetail() => OnOpenMailDetail?.Invoke(mailData);
}
