using Vrel.Server.Accounts;
using Vrel.Server.Computers;
using Vrel.Server.Social;

namespace Vrel.Server.Leagues;

/// <summary>A race for trophies from Monday 02:00 to the next Monday 00:00 UTC, paid by the league reached.</summary>
internal abstract class WeeklyLeague(string leaderboard, string defenseParty, string powerStatistic)
    : RankedLeague(leaderboard, defenseParty, powerStatistic)
{
    private const int HoursInWeek = 7 * 24;

    protected abstract string Title { get; }

    protected abstract MailDataSubType Topic { get; }

    public static void RequireLevel(Player player)
    {
        if (player.Experience.Level < WeeklyLeagues.MinPlayerLevel)
            throw new Refusal("LEVEL_TOO_LOW", $"This league opens at level {WeeklyLeagues.MinPlayerLevel}.");
    }

    public abstract WeeklyRules.Tier[] Tiers(Call call);

    public void Register(Call call)
    {
        RequireLevel(call.Player);
        if (Score(call.Player) == 0)
            call.Player.SetStatistic(Leaderboard, call.Content.Get<WeeklyRules>().Trophies.start);
    }

    /// <summary>The score's statistic is there even at 0, since it carries the week's version.</summary>
    public override LeaderboardEntry OwnEntry(Call call)
    {
        var entry = base.OwnEntry(call);
        var others = entry.Profile.Statistics.Where(statistic => statistic.Name != Leaderboard);
        return entry with
        {
            Profile = entry.Profile with
            {
                Statistics = [.. others, new(Leaderboard, entry.StatValue, Payday.Week(call))],
            },
        };
    }

    public Battle LastBattle(Player player) => Battles(player).GetValueOrDefault(Leaderboard, new());

    public override void StartAttack(Call call, string? rivalId)
    {
        if (call.Now is { DayOfWeek: DayOfWeek.Monday, Hour: < WeeklyLeagues.ClosedHours })
            throw new Refusal("LEAGUE_CLOSED", "The league opens on Monday at 02:00 UTC.");

        var rules = call.Content.Get<WeeklyRules>().Trophies;
        int trophies = OwnStanding(call).Value;
        int gap = RivalStanding(call, rivalId).Value - trophies;
        int win = rules.win + Math.Clamp(gap / rules.gapPerBonus, -rules.maxBonus, rules.maxBonus);
        int loss = Math.Min(rules.loss, trophies - 1);

        // Defeats are never reported, so the loss is taken now and refunded by a victory.
        call.Player.SetStatistic(Leaderboard, trophies - loss);
        Battles(call.Player)[Leaderboard] = new()
        {
            battlePending = true,
            // A count of trophies at the end of its range, which no week reaches, stays there rather than come round.
            trophiesIfWin = (int)Math.Min((long)trophies + win, int.MaxValue),
            diffTrophiesWin = win,
            diffTrophiesDefeat = loss,
        };
    }

    public override Victory Win(Call call, string rivalId)
    {
        // Nothing is pending when the week has ended during the fight.
        if (LastBattle(call.Player) is { battlePending: true } battle)
        {
            call.Player.SetStatistic(Leaderboard, battle.trophiesIfWin);
            Battles(call.Player)[Leaderboard] = battle with { battlePending = false };
        }

        return new(OwnEntry(call).Position);
    }

    /// <summary>
    /// Every standing is cleared, so that the new week starts afresh for all. One whose mail or last battle does not
    /// read is owed its week as it stood, and is paid for it at the first close at which they read again.
    /// </summary>
    public void EndWeek(Call call)
    {
        var owed = call.World.Get<OwedWeeks>();
        Dictionary<string, List<int>> due = [];
        foreach (var (id, weeks) in owed.GetValueOrDefault(Leaderboard) ?? [])
        {
            if (call.FindPlayer(id) is not null)
                due[id] = weeks;
        }

        foreach (var standing in call.Statistics.Leaderboard(Leaderboard))
        {
            if (call.GetPlayer(standing.PlayerId) is not { Account.IsComputer: false } player)
                continue;

            due[player.Id] = [.. due.GetValueOrDefault(player.Id) ?? [], standing.Value];
        }

        Dictionary<string, List<int>> unpaid = [];
        foreach (var (id, weeks) in due)
        {
            var player = call.GetPlayer(id);
            if (!call.TryPay(player, () => Pay(player, weeks)))
                unpaid[id] = weeks;
        }

        // Built afresh, so that an account that is gone is owed nothing.
        owed[Leaderboard] = unpaid;
        call.Statistics.ClearLeaderboard(Leaderboard);
    }

    /// <summary>Drops what the player is owed, as when the player starts afresh.</summary>
    public void Forget(Player player) => player.Call.World.Get<OwedWeeks>().GetValueOrDefault(Leaderboard)?.Remove(player.Id);

    /// <summary>They gather trophies hour by hour, the strong ones faster, each with good and bad spells.</summary>
    protected override void PlaceComputers(Call call)
    {
        var placed = call.World.Get<ComputersPlaced>();
        int hour = Math.Max(0, HourOfWeek(call));
        int stamp = Payday.Week(call) * HoursInWeek + hour;
        if (stamp <= placed.GetValueOrDefault(Leaderboard))
            return;

        bool isFirstTime = !placed.ContainsKey(Leaderboard);
        placed[Leaderboard] = stamp;

        var rules = call.Content.Get<WeeklyRules>().Trophies;
        var field = ComputerPlayers.Ids(call)
            .Select(call.GetPlayer)
            .Where(call.IsIntact)
            .TakeWhile(computer => computer.Experience.Level >= WeeklyLeagues.MinPlayerLevel)
            .ToList();
        double progress = 0.1 + 0.9 * hour / HoursInWeek;
        foreach (var (place, computer) in field.Index())
        {
            double strength = 1 - (double)place / field.Count;
            double form = 1 + 0.05 * Math.Sin(stamp / 11.0 + place * (1.7 + (int)Topic));
            double gathered = rules.bestComputer * strength * strength * progress * form;
            computer.SetStatistic(Leaderboard, rules.start + (int)gathered);
            if (isFirstTime)
                PublishPower(computer);
        }
    }

    /// <summary>Below 0 when the clock has been set back into a week that is already paid.</summary>
    private static int HourOfWeek(Call call) =>
        (Calendar.Day(call.Now) - Payday.Week(call) * 7) * 24 + call.Now.Hour;

    /// <summary>The player's last battles, once any week that they are owed is paid.</summary>
    private LastBattles Battles(Player player)
    {
        // The close could not drop the last battle of an owed week, since it did not read: it is dropped, with the
        // week paid, before the player can see it or win it again in a week to which it does not belong.
        if (player.Call.World.Get<OwedWeeks>().GetValueOrDefault(Leaderboard)?.Remove(player.Id, out var weeks) == true)
            Pay(player, weeks);

        return player.State<LastBattles>();
    }

    /// <summary>Reads both records that it changes before it changes either, so that it is never half done.</summary>
    /// <param name="weeks">The trophies of each week owed, the oldest first.</param>
    private void Pay(Player player, List<int> weeks)
    {
        var battles = player.State<LastBattles>();
        foreach (int trophies in weeks)
            player.SendMail(RewardMail(player.Call, trophies));
        battles.Remove(Leaderboard);
    }

    private Mail RewardMail(Call call, int trophies)
    {
        var tier = Tiers(call).Last(tier => tier.minTrophies <= trophies);
        string league = $"{tier.name} {tier.leagueNumber}";
        string text = $"You finished the week in {league} with {trophies} trophies. Well fought!";
        return new($"{Title}: {league}", "Weekly reward", text, call.Now)
        {
            Topic = Topic,
            Parameters = [tier.nameItemId, tier.leagueNumber, $"{trophies}"],
            Reward = tier.reward,
        };
    }

    /// <summary>The player's last attack, as the result panel reads it.</summary>
    internal sealed record Battle
    {
        public bool battlePending { get; init; }

        public int trophiesIfWin { get; init; }

        public int diffTrophiesWin { get; init; }

        public int diffTrophiesDefeat { get; init; }

        public bool canLoose => diffTrophiesDefeat > 0;
    }

    /// <summary>By leaderboard.</summary>
    [Document("league-battles")]
    private sealed class LastBattles : Dictionary<string, Battle>;

    /// <summary>The hour whose trophies the computer players hold, by leaderboard.</summary>
    [Document("computers-placed")]
    private sealed class ComputersPlaced : Dictionary<string, int>;

    /// <summary>The trophies of each week that could not be paid, by leaderboard and account.</summary>
    [Document("weekly-owed")]
    private sealed class OwedWeeks : Dictionary<string, Dictionary<string, List<int>>>;
}
