using Vrel.Model;

namespace Vrel.Workbench.Pace;

/// <summary>The figures of a whole run that the balance is judged by, as "name value" rows.</summary>
internal static class Summary
{
    private const int OpeningMinutes = 30;

    public static IEnumerable<string> Of(IReadOnlyList<DayReport> days, int heroCount)
    {
        var opening = days[0].Battles.Where(battle => battle is { Minute: < OpeningMinutes, Mode: GameModes.Story });
        var seconds = days.SelectMany(day => day.Battles).Select(battle => battle.Outcome.Seconds).Order().ToList();
        string FirstDay(Func<DayReport, bool> reached) => $"{days.FirstOrDefault(reached)?.Day.ToString() ?? "-"}";

        yield return $"opening_story_wins {opening.Count(battle => battle.Outcome.Victory)}";
        yield return $"opening_story_defeats {opening.Count(battle => !battle.Outcome.Victory)}";
        yield return $"arena_minute {days[0].ArenaMinute?.ToString("0") ?? "-"}";
        yield return $"level_40_day {FirstDay(day => day.State.PlayerLevel >= WeeklyLeagues.MinPlayerLevel)}";
        yield return $"all_heroes_day {FirstDay(day => day.State.Heroes.Count == heroCount)}";
        yield return $"story_end_day {FirstDay(day => day.HasFinishedStory)}";
        yield return $"longest_story_stall_days {LongestStall(days)}";
        yield return $"battles {seconds.Count}";
        yield return $"battle_median_s {seconds[seconds.Count / 2]:0}";
        yield return $"battles_15_to_50_s_percent {100 * seconds.Count(each => each is >= 15 and <= 50) / seconds.Count}";
        yield return $"team {string.Join(", ", days[^1].Team.Keys)}";
        yield return $"wallet {string.Join(", ", days[^1].State.Wallet.Select(line => $"{line.Value} {line.Key}"))}";
    }

    private static int LongestStall(IEnumerable<DayReport> days)
    {
        int longest = 0, stall = 0;
        foreach (var day in days.TakeWhile(day => !day.HasFinishedStory))
        {
            stall = day.Battles.Any(battle => battle is { Mode: GameModes.Story, Outcome.Victory: true }) ? 0 : stall + 1;
            longest = Math.Max(longest, stall);
        }

        return longest;
    }
}
