/*
 * Wraps the arena requests as extension methods on TestPlayer, so that league tests read as plain
 * questions. Score and Place each fetch the whole entry anew and pick one member.
 */
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server.Social;

namespace Vrel.Tests.Server;

/// <summary>League requests as the client makes them.</summary>
internal static class LeagueCalls
{
    public static JToken Entry(this TestPlayer player, string leaderboardName) =>
        player.Call("GetArenaPlayer", new { leaderboardName });

    public static int Score(this TestPlayer player, string leaderboard) => (int)player.Entry(leaderboard)["StatValue"]!;

    /// <summary>
    /// Counts from zero, so the leader's place is 0.
    /// </summary>
    public static int Place(this TestPlayer player, string leaderboard) => (int)player.Entry(leaderboard)["Position"]!;

    public static JToken Rivals(this TestPlayer player, string leaderboardName, int rivalsCount) =>
        player.Call("GetArenaRivals", new { leaderboardName, rivalsCount });

    public static JToken PartyOf(this TestPlayer player, string rivalId, string defensePartyName) =>
        player.Call("GetRivalDefenseParty", new { rivalId, defensePartyName });

    public static JObject Against(this JObject battle, string? rivalId)
    {
        // Changes the given battle and returns that same object, so a later call replaces the
        // rival named before.
        battle["rivalID"] = rivalId;
        return battle;
    }

    /// <summary>
    /// Takes all undelivered mail and then filters it, so letters on other topics are used up too.
    /// </summary>
    public static Mail[] NewMail(this TestPlayer player, MailDataSubType topic) =>
        [.. player.With(stored => stored.TakeUndeliveredMail()).Where(mail => mail.Topic == topic)];
}
