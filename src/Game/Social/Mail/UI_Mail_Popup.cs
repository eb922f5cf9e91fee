/*
 * Fills the mail window from one MailData and reports its buttons through static events. The popup
 * does not know the list: a listener gets the shown mail, picks a neighbour and calls SetData
 * again. SetData must come before a button is pressed, since the handlers pass on the mail it
 * stored. While enabled, the popup also listens for claimed rewards and swaps the claim button for
 * the claimed mark.
 */
namespace Vrel.Social;

/// <summary>An opened mail, with its reward and the ways to its neighbours.</summary>
public sealed partial class UI_Mail_Popup : Component
{
    private const int Previous = 0;
    private const int Next = 1;

    [Inject] private readonly ILocalizationService localizationService = null!;
    private Label mailTitle = null!;
    private Label mailSubtitle = null!;
    private Label mailSentDate = null!;
    private Label mailExpiringDate = null!;
    private Label mailText = null!;
    private Label mailRewardText = null!;
    private Button btn_claimMailReward = null!;
    private Node claimedMark = null!;
    private Node panelInfoMail = null!;
    private Node panelRewardedMail = null!;
    private RewardsViewer rewardsViewer = null!;
    private MailData mail = null!;

    public delegate void MailAction(MailData mail);

    public static event MailAction? OnClaimMailRewardButtonPressed;
    public static event MailAction? OnNextMailPressed;
    public static event MailAction? OnPreviousMailPressed;

    public void SetData(MailData mail)
    {
        this.mail = mail;
        panelRewardedMail.Active = mail.type == MailDataType.Reward;
        panelInfoMail.Active = !panelRewardedMail.Active;

        var texts = new MailTexts(mail, localizationService);
        // Arena and tournament mails take their title and subtitle from MailTexts; other mails
        // show the ones they carry.
        var isLocalized = mail.subType is MailDataSubType.Arena or MailDataSubType.Tournament;
        mailTitle.Text = isLocalized ? texts.Title : mail.title;
        mailSubtitle.Text = isLocalized ? texts.Subtitle : mail.subtitle;
        mailRewardText.Text = texts.Body;
        mailText.Text = mail.text;
        mailSentDate.Text = texts.SentDate;
        mailExpiringDate.Text = texts.Expiry;

        // One viewer serves mail after mail, so the last mail's rewards are taken out first.
        rewardsViewer.Clear();
        rewardsViewer.ShowRewards(mail.reward, false, RewardStatus.Unlocked);
        ShowClaimed(mail.claimed == 1);
    }

    public void OpenPopup() => Node.Active = true;

    public void ClosePopup() => Node.Active = false;

    public void ClaimRewardButtonPressed() => OnClaimMailRewardButtonPressed?.Invoke(mail);

    public void ArrowButtonPressed(int direction)
    {
        if (direction == Next)
        {
            OnNextMailPressed?.Invoke(mail);
        }
        else if (direction == Previous)
        {
            OnPreviousMailPressed?.Invoke(mail);
        }
    }

    protected override void OnEnable() => MailboxController.OnMailRewardClaimed += HandleMailRewardClaimed;

    /// <summary>
    /// The event is static and would go on calling a closed popup. Nothing is lost by leaving it,
    /// as SetData reads the claimed state afresh.
    /// </summary>
    protected override void OnDisable() => MailboxController.OnMailRewardClaimed -= HandleMailRewardClaimed;

    private void HandleMailRewardClaimed(MailData claimed) => ShowClaimed(claimed.claimed == 1);

    private void ShowClaimed(bool claimed)
    {
        btn_claimMailReward.Node.Active = !claimed;
        claimedMark.Active = claimed;
    }
}
