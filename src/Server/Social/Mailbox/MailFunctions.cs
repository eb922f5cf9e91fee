namespace Vrel.Server.Social;

internal static class MailFunctions
{
    // Mail arrives and expires here alone, so that the list which the client holds is always the whole mailbox.
    [Function("getPlayerMailbox", RefusalForm.ErrorText)]
    private static List<MailData> Load(Call call)
    {
        var mailbox = call.Player.State<Mailbox>();
        if (mailbox.Delivered == 0)
        {
            foreach (var mail in call.Content.Get<WelcomeMails>().SentAt(call.Now))
                mailbox.Deliver(call.Player, mail);
        }

        foreach (var mail in call.Player.TakeUndeliveredMail())
            mailbox.Deliver(call.Player, mail);
        mailbox.Mails.RemoveAll(mail => mail.sentDate.AddDays(MailData.DaysKept) <= call.Now);
        return mailbox.Mails;
    }

    [Function("markMailAsRead", RefusalForm.ErrorText)]
    private static MailData MarkAsRead(Call call, MailRequest request)
    {
        var mail = call.Player.State<Mailbox>().Get(request.mailId);
        mail.read = 1;
        return mail;
    }

    [Function("claimMailReward", RefusalForm.ErrorText)]
    private static MailData Claim(Call call, MailRequest request)
    {
        var mail = call.Player.State<Mailbox>().Get(request.mailId);
        if (!mail.IsClaimable())
            throw new Refusal("NOTHING_TO_CLAIM", "This mail has no reward to claim.");
        Pay(call.Player, mail);
        return mail;
    }

    [Function("claimAllMailRewards", RefusalForm.ErrorText)]
    private static List<MailData> ClaimAll(Call call)
    {
        var mails = call.Player.State<Mailbox>().Mails;
        foreach (var mail in mails.Where(mail => mail.IsClaimable()))
            Pay(call.Player, mail);
        return mails;
    }

    private static void Pay(Player player, MailData mail)
    {
        if (mail.reward is { } reward)
            player.GrantGoods(reward);
        mail.claimed = 1;
        mail.read = 1;
    }

    private sealed record MailRequest(string mailId);
}
