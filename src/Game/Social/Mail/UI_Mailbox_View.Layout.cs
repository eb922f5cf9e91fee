/*
 * Assembles the mailbox: the list window, the mail popup and the components that drive them, all
 * under one root node. The home screen's mail button opens the window through the view. The
 * controller sits on the same node as the view, because the view looks it up there with
 * Node.Require. The view is attached last, when the window and popup have already filled its
 * fields.
 */
namespace Vrel.Social;

public sealed partial class UI_Mailbox_View
{
    private const string Texts = MailTexts.Group;

    /// <summary>The root stays active while the window is shut, so that the badge follows the mailbox.</summary>
    public static Node Build(HomeScreen home, ChestRewards_View rewardPopup)
    {
        var view = new UI_Mailbox_View { rewardsView = rewardPopup };
        home.mail.Opens(view.OpenMailbox);
        home.mail.Node.WithBadge(new InGameNotification_UnreadMails());

        return Group("MailScreens",
            Kit.Popup("Mailbox", view.CloseMailbox, view.Window()).Ref(out view.canvas),
            UI_Mail_Popup.Build().Ref(out view.mailPopup))
            .With(new MailboxController()).With(view.emptyUnreadItem).With(view.emptyReadItem).With(view);
    }

    /// <summary>
    /// The unread tab starts as chosen to match drawUnread, which starts as true; change the two
    /// together.
    /// </summary>
    private Node Window() => Kit.Frame(Kit.Heading((Texts, "title")), 1280, CloseMailbox,
        Column(-6,
            Row(8,
                Kit.TabButton("UnreadTab", out btn_unread, (Texts, "unread"), chosen: true),
                Kit.TabButton("ReadTab", out btn_read, (Texts, "read"))),
            Group("Mails",
                Kit.List(out scroll, Column(10).Padded(0, 0, 16, 0).Ref(out mailsContainer)).Fill(24, 24, 12, 20),
                Column(16, Kit.Icon("icons/mail-open", 170).Faded(0.8f), Kit.Body(out emptyText).AtMost(900))
                    .Ref(out emptyState)).Tall(540).On("kit/panel-inset")).FillWidth(),
        Row(12,
            Kit.Icon("icons/timer", 40),
            Kit.Caption((Texts, "kept")),
            Spacer(),
            Kit.Button("ClaimAll", out btn_claimAll, (Texts, "claim_all")).Wide(400).OnClick(ClaimAllPressed))
            .FillWidth());
}
