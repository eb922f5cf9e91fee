/*
 * Checks that mail rewards reach the wallet once, for the right player. Send puts a letter with
 * coins in Me's mail through the server's model, and Load fetches the mailbox as the client does,
 * which settles what claiming all will pay.
 */
using Vrel.Model;
using Vrel.Server.Social;

namespace Vrel.Tests.Server;

public class MailTests : ServerTest
{
    private const string Coins = CurrencyCodes.ArenaCoins;

    [Fact]
    public void A_reward_is_paid_once_and_only_to_its_owner()
    {
        Send(coins: 7);
        // The newest mail is last, after the welcome.
        var mail = new { mailId = Load()[^1].id };
        var other = Server.NewPlayer("other");
        other.Call("getPlayerMailbox");
        Assert.StartsWith("Error:", other.Refused("claimMailReward", mail));

        var claimed = Me.Call("claimMailReward", mail).ToObject<MailData>()!;
        Assert.Equal((1, 1), (claimed.read, claimed.claimed));
        Assert.StartsWith("Error:", Me.Refused("claimMailReward", mail));
        Me.Call("claimAllMailRewards");
        Assert.Equal(7, Me.Balance(Coins));
    }

    [Fact]
    public void Claiming_all_pays_exactly_the_list_that_the_client_holds()
    {
        Send(coins: 7);
        Load();
        Server.Wait(days: 31);
        Send(coins: 100);

        // Pays the 7 coins loaded before, though that mail has since expired, and not the 100 sent
        // after the last load.
        var mails = Me.Call("claimAllMailRewards").ToObject<MailData[]>()!;
        Assert.Equal(7, Me.Balance(Coins));
        // Mails of other types come back unread.
        Assert.All(mails, mail => Assert.Equal(mail.type == MailDataType.Reward, mail.read == 1));

        // The old mails have expired, and the welcome is not sent again.
        Assert.Equal(100, Assert.Single(Load()).reward!.GetCurrency(Coins));
    }

    private MailData[] Load() => Me.Call("getPlayerMailbox").ToObject<MailData[]>()!;

    private void Send(int coins)
    {
        var reward = new Reward();
        reward.AddCurrencyReward(Coins, coins);
        Me.Arrange(player => player.SendMail(new("", "", "", player.Call.Now) { Reward = reward }));
    }
}
