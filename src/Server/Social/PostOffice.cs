namespace Vrel.Server.Social;

/// <summary>
/// Holds mail until the player next reads the mailbox. The client sums "claim all" from the list it has, so nothing
/// may appear in the mailbox behind its back.
/// </summary>
internal static class PostOffice
{
    public static void SendMail(this Player player, Mail mail) => player.State<Undelivered>().Add(mail);

    /// <summary>Hands over the waiting mail, the oldest first.</summary>
    public static Mail[] TakeUndeliveredMail(this Player player)
    {
        var waiting = player.State<Undelivered>();
        Mail[] mail = [.. waiting];
        waiting.Clear();
        return mail;
    }

    [Document("undelivered-mail")]
    private sealed class Undelivered : List<Mail>;
}
