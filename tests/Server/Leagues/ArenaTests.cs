/*
 * Tests the arena ladder: joining, swapping places after a battle, the party that a rival meets,
 * and daily pay. Players act through the calls in LeagueCalls, and a battle is always started
 * before it is completed. Positions count from the top, so a smaller number is the better place.
 */
using Vrel.Model;
using Vrel.Server.Social;

namespace Vrel.Tests.Server;

public sealed class ArenaTests : ServerTest
{
    private const string Arena = StatisticNames.Arena;

    [Fact]
    public void A_newcomer_joins_at_the_bottom_once_and_cannot_attack_before()
    {
        int bottom = Me.Place(Arena);
        Assert.True(bottom >= 100);
        Assert.Equal(0, Me.Score(Arena));
        Assert.Equal("resultCode:NOT_REGISTERED", Me.Refused("startLevel", Me.Battle(CollectionIds.ArenaAttack)));

        Me.Call("RegisterPlayerInArena");
        int score = Me.Score(Arena);
        Me.Call("RegisterPlayerInArena");

        Assert.True(score > 0);
        Assert.Equal((score, bottom), (Me.Score(Arena), Me.Place(Arena)));
        // Asking for four rivals at the bottom returns five entries, the player's own included:
        // from a bottom of 120 they run from 116 to 120.
        Assert.Equal(Enumerable.Range(bottom - 4, 5), Me.Rivals(Arena, 4).Select(entry => (int)entry["Position"]!));
    }

    [Fact]
    public void Only_a_win_over_a_better_rival_swaps_places()
    {
        var other = Server.NewPlayer("other");
        other.Call("RegisterPlayerInArena");
        Me.Call("RegisterPlayerInArena");
        int better = other.Place(Arena);

        // The first win moves Me from better + 1 to better. In the second round Me already stands
        // above the rival, so the same win must change nothing.
        foreach (int _ in Enumerable.Range(0, 2))
        {
            var battle = Me.Battle(CollectionIds.ArenaAttack);
            Me.Call("startLevel", battle);
            // The refused attempt against oneself must leave the started battle open, since the
            // next line completes it.
            Assert.Equal("resultCode:RIVAL_NOT_FOUND", Me.Refused("completeLevel", battle.Against(Me.Id)));
            Assert.Equal(better, (int)Me.Call("completeLevel", battle.Against(other.Id))["newRank"]!);
            Assert.Equal((better, better + 1), (Me.Place(Arena), other.Place(Arena)));
        }
    }

    [Fact]
    public void A_rival_meets_the_saved_defence_or_else_the_strongest_heroes()
    {
        var other = Server.NewPlayer("other");
        Assert.Empty(other.PartyOf(Me.Id, CollectionIds.ArenaDefense));

        Me.Call("RegisterPlayerInArena");
        Assert.Equal(2, other.PartyOf(Me.Id, CollectionIds.ArenaDefense).Count());

        // Starting a level with the defence collection is what saves the party. The level is
        // raised only afterwards, which shows that a rival meets the hero as it is now, not as it
        // was when saved.
        Me.Call("startLevel", Me.Battle(CollectionIds.ArenaDefense, "char_bramble"));
        Me.Arrange(player => player.Roster.Get("char_bramble").Level = 17);
        var defender = Assert.Single(other.PartyOf(Me.Id, CollectionIds.ArenaDefense));
        var listed = other.Rivals(Arena, 1).Single(entry => (string)entry["PlayFabId"]! == Me.Id);

        Assert.Equal(("char_bramble", 17), ((string)defender["character"]!["id"]!, (int)defender["level"]!));
        Assert.Equal(
            Me.With(player => player.Roster.Get("char_bramble").Power),
            (int)listed.SelectToken("Profile.Statistics[?(@.Name == 'DefensePower')].Value")!);
    }

    [Fact]
    public void Each_day_pays_once_at_four_whoever_calls_and_wherever_the_clock_goes()
    {
        var other = Server.NewPlayer("other");
        Me.Call("RegisterPlayerInArena");
        int daily = (int)Me.Call("GetArenaRewards").Last!.SelectToken("reward.currencies[0].amount")!;
        // Taking the mail empties it, so each call counts only the coins sent since the one
        // before.
        int Paid() => Me.NewMail(MailDataSubType.Arena).Sum(mail => mail.Reward!.GetCurrency(CurrencyCodes.ArenaCoins));

        Server.Wait(hours: 3.99);
        Assert.Equal(0, Paid());
        // The waits add up to 4.01 hours, so the pay must fall in the last 0.02.
        Server.Wait(hours: 0.02);
        Assert.Empty(other.NewMail(MailDataSubType.Arena));
        Assert.Equal(daily, Paid());

        Server.Wait(days: -2);
        Assert.Equal(0, Paid());
        // Two days back and five forward end three days past the last payment, so three are due
        // and no day is paid twice.
        Server.Wait(days: 5);
        Assert.Equal(3 * daily, Paid());
    }
}
