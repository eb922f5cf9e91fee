namespace Vrel.Server.Social;

/// <summary>The batteries that a player has given and been given. A reset of progress allows no second gift.</summary>
[Document("gifts", SurvivesReset = true)]
internal sealed class Gifts
{
    public int Day { get; set; }

    public List<string> SentTo { get; set; } = [];

    public int Received { get; set; }

    /// <summary>Held back until the recipient's client reads its wallet, which would otherwise fall behind.</summary>
    public int Uncollected { get; set; }

    public static Gifts Today(Player player)
    {
        var gifts = player.State<Gifts>();
        int today = Calendar.Day(player.Call.Now);
        if (gifts.Day < today)
            (gifts.Day, gifts.SentTo, gifts.Received) = (today, [], 0);

        return gifts;
    }

    /// <summary>False when the sender has given today. A gift past the recipient's daily limit is lost.</summary>
    public static bool TrySend(Player sender, Player recipient)
    {
        // The recipient's record first: one that does not read must leave the sender's without the gift.
        var theirs = Today(recipient);
        var sentTo = Today(sender).SentTo;
        if (sentTo.Contains(recipient.Id))
            return false;

        sentTo.Add(recipient.Id);
        if (theirs.Received < FriendRules.Of(sender.Call).maxDailyBatteries)
        {
            theirs.Received++;
            theirs.Uncollected++;
        }

        return true;
    }

    /// <summary>Call it only where the reply tells the client its new balance.</summary>
    public static void Collect(Player player)
    {
        ComputerFriends.CatchUp(player);
        var gifts = player.State<Gifts>();
        player.Wallet.Add(CurrencyCodes.Batteries, gifts.Uncollected);
        gifts.Uncollected = 0;
    }
}
