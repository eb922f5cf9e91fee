using Vrel.Server.Computers;

namespace Vrel.Server.Social;

/// <summary>What the computer players do as friends, worked out from the clock whenever the player looks.</summary>
internal static class ComputerFriends
{
    /// <summary>The computer players, those nearest to the player's level first.</summary>
    public static IEnumerable<Player> Peers(Player player) => ComputerPlayers.Ids(player.Call)
        .Select(player.Call.GetPlayer)
        .Where(player.Call.IsIntact)
        .OrderBy(computer => Math.Abs(computer.Experience.Level - player.Experience.Level));

    /// <summary>If the player has asked a computer player, settles when it will accept.</summary>
    public static void NoteRequest(Player player, Player asked)
    {
        if (!asked.Account.IsComputer)
            return;

        var call = player.Call;
        var (min, max) = FriendRules.Of(call).computerAnswerSeconds;
        player.State<Plans>().AcceptsAt[asked.Id] = call.Now.AddSeconds(call.Random.Next(min, max + 1));
    }

    /// <summary>They accept the requests that have waited long enough, and send today's gifts.</summary>
    public static void CatchUp(Player player)
    {
        var call = player.Call;
        var acceptsAt = player.State<Plans>().AcceptsAt;
        foreach (var (id, due) in acceptsAt.ToList())
        {
            // One whose record is damaged keeps the player waiting, and may answer once it is mended.
            var computer = call.GetPlayer(id);
            if (due <= call.Now && call.IsIntact(computer) && player.HasRoomForFriend() && computer.HasRoomForFriend())
            {
                Friendships.Join(computer, player);
                acceptsAt.Remove(id);
            }
        }

        var computers = player.Friends().Select(call.GetPlayer).Where(friend => friend.Account.IsComputer);
        foreach (var computer in computers.Where(call.IsIntact))
            Gifts.TrySend(computer, player);
    }

    /// <summary>A few ask on the first day, and then one a day while few are waiting. Nobody asks twice.</summary>
    public static void SendRequests(Player player)
    {
        var call = player.Call;
        var plans = player.State<Plans>();
        int today = Calendar.Day(call.Now);
        if (plans.RequestDay >= today || !player.HasRoomForFriend())
            return;

        var requests = player.FriendRequests();
        int room = FriendRules.Of(call).computerRequests - requests.Count(plans.HaveAsked.Contains);
        int count = plans.RequestDay is null ? room : Math.Min(room, 1);
        plans.RequestDay = today;

        var strangers = Peers(player).Where(peer => !plans.HaveAsked.Contains(peer.Id) && player.CouldAsk(peer));
        foreach (var computer in strangers.Take(count))
        {
            requests.Add(computer.Id);
            plans.HaveAsked.Add(computer.Id);
        }
    }

    [Document("computer-friends", SurvivesReset = true)]
    private sealed class Plans
    {
        public Dictionary<string, DateTime> AcceptsAt { get; set; } = [];

        public List<string> HaveAsked { get; set; } = [];

        public int? RequestDay { get; set; }
    }
}
