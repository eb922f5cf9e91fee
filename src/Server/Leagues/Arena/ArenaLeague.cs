using Vrel.Server.Computers;
using Vrel.Server.Social;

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
    /// Days on which nobody played come in one mail, since no place can have changed between them. So do days whose
    /// mail could not be written, as to an account whose mail does not read, with the first day's that can be.
    /// </summary>
    public void Pay(Call call, int days)
    {
        var ladder = call.World.Get<Ladder>();
        Dictionary<string, int> owed = [];
        foreach (var standing in call.Statistics.Leaderboard(Leaderboard))
        {
            if (call.GetPlayer(standing.PlayerId) is not { Account.IsComputer: false } player)
                continue;

            int due = days + ladder.Owed.GetValueOrDefault(player.Id);
            string place = $"{standing.Position + 1}";
            var daily = call.Content.Get<ArenaTiers>().For(standing.Position).reward;
            var mail = new Mail($"Arena rank {place}", "Daily reward", $"You held rank {place}.", call.Now)
            {
                Topic = MailDataSubType.Arena,
                Parameters = [place],
                Reward = Times(daily, due),
            };
            if (!call.TryPay(player, () => player.SendMail(mail)))
                owed[player.Id] = due;
        }

        // Built afresh, so that one who has left the ladder is owed nothing.
        ladder.Owed = owed;
    }

    /// <summary>Drops the days of pay that the player is owed, as when the player starts afresh.</summary>
    public void Forget(Player player) => player.Call.World.Get<Ladder>().Owed.Remove(player.Id);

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

    private static Reward Times(Reward reward, int factor) => new()
    {
        currencies =
        [
            .. reward.currencies.Select(line => new Reward.CurrencyReward
            {
                currencyId = line.currencyId,
                amount = line.amount * factor,
            }),
        ],
    };

    [Document("arena")]
    private sealed class Ladder
    {
        public bool HasComputers { get; set; }

        /// <summary>Computer players that did not read when the ladder was filled. None in a save from before they were noted.</summary>
        public List<string>? Waiting { get; set; }

        /// <summary>The hour at which those waiting were last tried, counted from the first day.</summary>
        public int? TriedAt { get; set; }

        /// <summary>Days of pay that could not be written, by account.</summary>
        public Dictionary<string, int> Owed { get; set; } = [];
    }
}
