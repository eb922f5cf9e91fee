/*
 * Shows the player's mails in two tabs and leads from a row to the mail popup and on to its
 * neighbours. The controller on the same node holds the lists; the view keeps only the chosen tab,
 * the position of the opened mail and the reward awaiting a claim. Each refresh from the
 * controller redraws the rows and the claim button. Rows and popup report back through static
 * events, which the view follows while enabled. Claiming everything takes two steps: the press
 * sums the rewards, and the service's reply credits and shows them.
 */
namespace Vrel.Social;

/// <summary>The mailbox window: the unread and the read mails, the newest first.</summary>
public sealed partial class UI_Mailbox_View : Component
{
    [Inject] private readonly ILocalizationService localizationService = null!;
    private readonly Template<UI_MailItem_View> rowTemplate = new(UI_MailItem_View.Build);
    private readonly Sprite tab_active = Assets.Sprite("kit/tab-active");
    private readonly Sprite tab_inactive = Assets.Sprite("kit/tab-idle");
    private readonly LocalizableItem emptyUnreadItem = new() { GroupId = Texts, ItemId = "empty_unread" };
    private readonly LocalizableItem emptyReadItem = new() { GroupId = Texts, ItemId = "empty_read" };
    /// <summary>
    /// Rows are reused and only ever added here. The row at an index shows the mail at the same
    /// index, and surplus rows are hidden.
    /// </summary>
    private readonly List<UI_MailItem_View> mailListView = [];
    private Node canvas = null!;
    private Node mailsContainer = null!;
    private ScrollView scroll = null!;
    private UI_Mail_Popup mailPopup = null!;
    private Button btn_unread = null!;
    private Button btn_read = null!;
    private Button btn_claimAll = null!;
    private Node emptyState = null!;
    private Label emptyText = null!;
    private ChestRewards_View rewardsView = null!;
    private bool drawUnread = true;
    /// <summary>
    /// Where the opened mail stood in its list at the moment of opening, or -1 when none was found.
    /// It is not updated when the list changes, and ShowNextMail relies on that.
    /// </summary>
    private int currentMailIndex = -1;
    private Reward rewardToBeClaimed = new();

    private MailboxController mailbox => field ??= Node.Require<MailboxController>();

    public void OpenMailbox() => canvas.Active = true;

    public void CloseMailbox() => canvas.Active = false;

    public void ClaimAllPressed()
    {
        // Summed now, since the reply shows every mail as claimed; credited only when that reply comes.
        rewardToBeClaimed = new Reward();
        foreach (var mail in mailbox.UnclaimedMails)
        {
            // Only adds up the total; the player's data is credited in HandleAllMailsClaimed.
            RewardsViewer.StackReward(rewardToBeClaimed, mail.reward, addToPlayerData: false);
        }

        mailbox.ClaimAllMailsRewards();
    }

    protected override void OnCreate()
    {
        btn_unread.Clicked.Add(() => TabPress(btn_unread, btn_read, true));
        btn_read.Clicked.Add(() => TabPress(btn_read, btn_unread, false));
    }

    protected override void OnEnable()
    {
        MailboxController.OnMailboxRefreshed += HandleMailbox;
        UI_MailItem_View.OnOpenMailDetail += HandleOpenMailDetail;
        UI_Mail_Popup.OnNextMailPressed += HandleNextMailPressed;
        UI_Mail_Popup.OnPreviousMailPressed += HandlePreviousMailPressed;
        MailboxService.Instance.OnAllMailsRewardsClaimed += HandleAllMailsClaimed;
    }

    protected override void OnStart()
    {
        // Sets the button from what the controller holds now, as the refreshed mails come only
        // with a later OnMailboxRefreshed.
        UpdateClaimButton();
        mailbox.RefreshMailbox();
    }

    protected override void OnDisable()
    {
        MailboxController.OnMailboxRefreshed -= HandleMailbox;
        UI_MailItem_View.OnOpenMailDetail -= HandleOpenMailDetail;
        UI_Mail_Popup.OnNextMailPressed -= HandleNextMailPressed;
        UI_Mail_Popup.OnPreviousMailPressed -= HandlePreviousMailPressed;
        MailboxService.Instance.OnAllMailsRewardsClaimed -= HandleAllMailsClaimed;
    }

    private MailData[] Mails(bool unread) => unread ? mailbox.UnreadMails : mailbox.ReadMails;

    private void TabPress(Button active, Button inactive, bool unread)
    {
        // Must be set before DrawMails, which reads it to choose both the list and the empty text.
        drawUnread = unread;
        active.Node.Require<Image>().Sprite = tab_active;
        inactive.Node.Require<Image>().Sprite = tab_inactive;
        scroll.Position = 0;
        DrawMails();
    }

    private void DrawMails()
    {
        var mails = Mails(drawUnread);
        emptyState.Active = mails.Length == 0;
        emptyText.Text = localizationService.Item(drawUnread ? emptyUnreadItem : emptyReadItem);

        // Grows the rows to the longest list drawn so far. With 5 rows and 3 mails nothing is
        // added, rows 0 to 2 are filled and rows 3 and 4 are hidden.
        while (mailListView.Count < mails.Length)
        {
            mailListView.Add(rowTemplate.Instantiate(mailsContainer));
        }

        foreach (var (index, row) in mailListView.Index())
        {
            row.Node.Active = index < mails.Length;
            if (row.Node.Active)
            {
                row.SetData(mails[index], localizationService);
            }
        }
    }

    private void UpdateClaimButton() => btn_claimAll.Interactable = mailbox.UnclaimedMails.Length > 0;

    private void HandleMailbox(MailData[] mails)
    {
        // The event's own array is not used: the rows come from the controller's list for the
        // chosen tab.
        DrawMails();
        UpdateClaimButton();
    }

    private void HandleOpenMailDetail(MailData mail)
    {
        // Looked up before ReadMail below, which can move the mail out of the unread list. The
        // mail's own read state picks the list.
        currentMailIndex = Array.FindIndex(Mails(mail.read == 0), other => other.id == mail.id);
        mailPopup.SetData(mail);
        mailPopup.OpenPopup();

        // A reward mail stays unread until it is claimed, so that the badge keeps asking for it.
        if (mail is { read: 0, type: MailDataType.Info })
        {
            mailbox.ReadMail(mail);
        }
    }

    private void HandleNextMailPressed(MailData mail) => ShowNextMail(true, mail);

    private void HandlePreviousMailPressed(MailData mail) => ShowNextMail(false, mail);

    private void ShowNextMail(bool next, MailData mail)
    {
        var mails = Mails(drawUnread);
        if (mails.Length == 0)
        {
            return;
        }

        // When the shown mail has turned read and left the list, the next one has moved up into its place.
        var isListed = Array.Exists(mails, other => other.id == mail.id);
        // Say A, B and C are unread and B is opened at 1. If B stays listed, next is 2, which is
        // C. If B has left, the list is A and C, and next is 1, again C. Previous is 0, A, in both
        // cases. Past the end the remainder wraps to the first mail, and below zero the last one
        // is taken.
        var position = currentMailIndex + (!next ? -1 : isListed ? 1 : 0);
        HandleOpenMailDetail(position < 0 ? mails[^1] : mails[position % mails.Length]);
    }

    private void HandleAllMailsClaimed(MailData[] mails)
    {
        // Uses the total stored at the press, not the mails in the reply, which already count as
        // claimed.
        PlayFabData.AddReward(rewardToBeClaimed);
        rewardsView.ShowRewards(rewardToBeClaimed, localizationService.Item(Texts, "rewards"));
    }
}
