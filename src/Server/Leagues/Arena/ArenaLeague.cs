using Vrel.Server.Computers;
using Vrel.Server.Social;
using Vrel.Server.Storage;

namespace Vrel.Server.Leagues;

/// <summary>A ladder that never ends. Every rung has a score of its own, so to swap scores is to swap places.</summary>
internal sealed class ArenaLeague()
    : RankedLeague(StatisticNames.Arena, CollectionIds.ArenaDefense, StatisticNames.ArenaPower)
{
    private const int TopScore = 1_000_000;

    public override string GameMode => GameModes.Arena;

    public void Register(Call call)
    {
        if (Score(call.Player) == 0)
            call.Player.SetStatistic(Leaderboard, Standings(call)[^1].Value - 1);
    }

    public override void StartAttack(Call call, string? rivalId) => OwnStanding(call);

    public override Victory Win(Call call, string rivalId)
    {
        var own = OwnStanding(call);
        var rival = RivalStanding(call, rivalId);
        if (rival.Position > own.Position)
            return new(own.Position);

        call.Player.SetStatistic(Leaderboard, rival.Value);
        call.GetPlayer(rivalId).SetStatistic(Leaderboard, own.Value);
        return new(rival.Position);
    }

    /// <summary>
    /// Days on which nobody played come in one mail, since no place can have changed between them. Days whose mail
    /// could not be written, as to an account whose mail does not read, are kept with the place held on each, and come
    /// with the first day's that can be, a letter to a place, so that they pay what they would have paid on the day.
    /// </summary>
    public void Pay(Call call, int days)
    {
        var ladder = call.World.Get<Ladder>();
        Dictionary<string, List<OwedDays>> unpaid = [];
        var standings = call.Statistics.Leaderboard(Leaderboard);
        foreach (var standing in standings)
        {
            if (call.GetPlayer(standing.PlayerId) is not { Account.IsComputer: false } player)
                continue;

            var due = Owed(ladder, player.Id);
            Add(due, standing.Position, days);
            if (!call.TryPay(player, () => Send(player, due, standing.Position)))
                unpaid[player.Id] = due;
        }

        // One whose score is damaged stands nowhere on the board until it is mended, yet has not left it: it keeps what
        // it is owed, though it earns nothing while it stands nowhere.
        var placed = standings.Select(standing => standing.PlayerId).ToHashSet();
        foreach (string id in (ladder.Owed?.Keys ?? Enumerable.Empty<string>()).Union(ladder.Unpaid.Keys))
        {
            if (!placed.Contains(id) && call.Statistics.IsDamaged(id, Leaderboard))
                unpaid[id] = Owed(ladder, id);
        }

        // Built afresh, so that one who has left the ladder is owed nothing. A count of the older version's is now
        // among the days kept by place, and is written no more.
        ladder.Owed = null;
        ladder.Unpaid = unpaid;
    }

    /// <summary>Drops the days of pay that the player is owed, as when the player starts afresh.</summary>
    public void Forget(Player player)
    {
        var ladder = player.Call.World.Get<Ladder>();
        ladder.Owed?.Remove(player.Id);
        ladder.Unpaid.Remove(player.Id);
    }

    /// <summary>Each computer player once, at the rung of its strength, as soon as its records read.</summary>
    protected override void PlaceComputers(Call call)
    {
        var ladder = call.World.Get<Ladder>();
        if (!ladder.HasComputers)
        {
            ladder.HasComputers = true;
            ladder.Waiting = [.. ComputerPlayers.Ids(call)];
        }
        else if (ladder.Waiting is null)
        {
            // A ladder filled before those passed over were noted: they are the ones without a place.
            var placed = call.Statistics.Leaderboard(Leaderboard).Select(standing => standing.PlayerId).ToHashSet();
            ladder.Waiting = [.. ComputerPlayers.Ids(call).Where(id => !placed.Contains(id))];
        }

        // One that stays damaged is tried again by the hour, not on every call, since each try that meets the damage
        // has the whole call rolled back and run again. Any other hour will do, so that a clock set back still tries.
        int hour = Calendar.Day(call.Now) * 24 + call.Now.Hour;
        if (ladder.Waiting is [] || hour == ladder.TriedAt)
            return;

        ladder.TriedAt = hour;

        HashSet<int>? taken = null;
        foreach (var (place, id) in ComputerPlayers.Ids(call).Index())
        {
            if (!ladder.Waiting.Contains(id))
                continue;

            var computer = call.GetPlayer(id);
            if (!call.IsIntact(computer))
                continue;

            // A newcomer may have joined on the rung of one passed over, and then it joins below the last, as they do.
            taken ??= [.. call.Statistics.Leaderboard(Leaderboard).Select(standing => standing.Value)];
            int score = TopScore - place;
            if (!taken.Add(score))
                taken.Add(score = taken.Min() - 1);

            computer.SetStatistic(Leaderboard, score);
            PublishPower(computer);
            ladder.Waiting.Remove(id);
        }
    }

    // The oldest first: a count that an older version kept can only come from before any place was kept.
    private static List<OwedDays> Owed(Ladder ladder, string playerId)
    {
        List<OwedDays> due = [];
        Add(due, null, ladder.Owed?.GetValueOrDefault(playerId) ?? 0);
        foreach (var owed in ladder.Unpaid.GetValueOrDefault(playerId) ?? [])
            Add(due, owed.Position, owed.Days);

        return due;
    }

    // Days at a place already listed join them, so that the list stays as short as the places held however long the
    // days pile up. A count below one, which the game never keeps, pays nothing rather than takes. No account is owed
    // more days than the calendar holds, which the ladder's read holds to, so none is written that would not read.
    private static void Add(List<OwedDays> due, int? position, int days)
    {
        days = (int)Math.Min(days, Calendar.Days - Total(due));
        if (days < 1)
            return;

        if (due.Find(owed => owed.Position == position) is { } same)
            same.Days += days;
        else
            due.Add(new() { Position = position, Days = days });
    }

    // Counted past the range of a day's count, since another program may have left any count in range.
    private static long Total(IEnumerable<OwedDays> due) => due.Sum(owed => (long)owed.Days);

    /// <summary>Reads the mail before it adds any letter, so that it is never half done.</summary>
    /// <param name="today">The place held now, at which days kept without one are paid.</param>
    private static void Send(Player player, List<OwedDays> due, int today)
    {
        var tiers = player.Call.Content.Get<ArenaTiers>();
        foreach (var held in due.GroupBy(owed => owed.Position ?? today))
        {
            string place = $"{held.Key + 1L}";
            player.SendMail(new Mail($"Arena rank {place}", "Daily reward", $"You held rank {place}.", player.Call.Now)
            {
                Topic = MailDataSubType.Arena,
                Parameters = [place],
                Reward = Times(tiers.For(held.Key).reward, Total(held)),
            });
        }
    }

    // No more than a wallet holds, which is all that a letter could ever pay.
    private static Reward Times(Reward reward, long days) => new()
    {
        currencies =
        [
            .. reward.currencies.Select(line => new Reward.CurrencyReward
            {
                currencyId = line.currencyId,
                amount = (int)Math.Min(line.amount * days, Economy.Wallet.MaxBalance),
            }),
        ],
    };

    [Document("arena")]
    private sealed class Ladder : IBoundedRecord
    {
        public bool HasComputers { get; set; }

        /// <summary>Computer players that did not read when the ladder was filled. None in a save from before they were noted.</summary>
        public List<string>? Waiting { get; set; }

        /// <summary>The hour at which those waiting were last tried, counted from the first day.</summary>
        public int? TriedAt { get; set; }

        /// <summary>
        /// Days of pay that could not be written, by account, as an older version kept them: a count alone, paid at the
        /// place held on the day that the pay goes through. The next pay moves them among those kept by place.
        /// </summary>
        public Dictionary<string, int>? Owed { get; set; }

        /// <summary>Days of pay that could not be written, by account, with the place held on them, the oldest first.</summary>
        public Dictionary<string, List<OwedDays>> Unpaid { get; set; } = [];

        /// <summary>An account owed more days, in both forms together, than the calendar holds.</summary>
        public string? Beyond(GameContent content)
        {
            foreach (string id in (Owed?.Keys ?? Enumerable.Empty<string>()).Union(Unpaid.Keys))
            {
                long days = (Owed?.GetValueOrDefault(id) ?? 0) + Total(Unpaid.GetValueOrDefault(id) ?? []);
                if (days > Calendar.Days)
                    return $"'{id}' is owed {days} days of pay, more than the {Calendar.Days} that the calendar holds.";
            }

            return null;
        }
    }

    /// <summary>Days of pay owed at one place.</summary>
    private sealed class OwedDays
    {
        /// <summary>The place, from 0. None for the days of an older version's count, which did not keep it.</summary>
        public int? Position { get; set; }

        public int Days { get; set; }
    }
}
