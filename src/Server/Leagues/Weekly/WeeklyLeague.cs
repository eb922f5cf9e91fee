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

    public Battle LastBattle(Player player) => player.State<LastBattles>().GetValueOrDefault(Leaderboard, new());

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
        call.Player.State<LastBattles>()[Leaderboard] = new()
        {
            battlePending = true,
            trophiesIfWin = trophies + win,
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
            call.Player.State<LastBattles>()[Leaderboard] = battle with { battlePending = false };
        }

        return new(OwnEntry(call).Position);
    }

    public void EndWeek(Call call)
    {
        // One whose mail or last battle does not read keeps its trophies, and so its reward, for the first close at
        // which they read again.
        List<string> unpaid = [];
        foreach (var standing in call.Statistics.Leaderboard(Leaderboard))
        {
            if (call.GetPlayer(standing.PlayerId) is not { Account.IsComputer: false } player)
                continue;

            bool isPaid = call.TryPay(player, () =>
            {
                var battles = player.State<LastBattles>();
                player.SendMail(RewardMail(call, standing.Value));
                battles.Remove(Leaderboard);
            });
            if (!isPaid)
                unpaid.Add(player.Id);
        }

        call.Statistics.ClearLeaderboard(Leaderboard, keep: unpaid);
    }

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
}
