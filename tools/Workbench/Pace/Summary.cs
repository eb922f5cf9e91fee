/*
 * Boils the days of a run down to rows on its opening, its milestones, the lengths of its battles
 * and the final team and wallet. Of yields the rows one by one and leaves the arithmetic to the
 * helpers below it. It needs at least one day, in playing order, because it reads the opening from
 * the first entry and the end state from the last.
 */
using Vrel.Model;

namespace Vrel.Workbench.Pace;

/// <summary>The figures of a whole run that the balance is judged by, as "name value" rows.</summary>
internal static class Summary
{
    private const int OpeningMinutes = 30;

    public static IEnumerable<string> Of(IReadOnlyList<DayReport> days, int heroCount)
    {
        // Takes the first day alone, because Minute starts again with each sitting.
        var opening = days[0].Battles.Where(battle => battle is { Minute: < OpeningMinutes, Mode: GameModes.Story });
        var battles = days.SelectMany(day => day.Battles).ToList();
        // Gives the earliest day that meets the condition, or a dash if none does.
        string FirstDay(Func<DayReport, bool> reached) => $"{days.FirstOrDefault(reached)?.Day.ToString() ?? "-"}";

        yield return $"opening_story_wins {opening.Count(battle => battle.Outcome.Victory)}";
        yield return $"opening_story_defeats {opening.Count(battle => !battle.Outcome.Victory)}";
        yield return $"arena_minute {days[0].ArenaMinute?.ToString("0") ?? "-"}";
        yield return $"level_40_day {FirstDay(day => day.State.PlayerLevel >= WeeklyLeagues.MinPlayerLevel)}";
        yield return $"all_heroes_day {FirstDay(day => day.State.Heroes.Count == heroCount)}";
        yield return $"story_end_day {FirstDay(day => day.HasFinishedStory)}";
        yield return $"longest_story_stall_days {LongestStall(days)}";
        yield return $"story_median_s {Median(battles.Where(battle => battle.Mode == GameModes.Story)):0}";
        yield return $"battles {Lengths(battles)}";
        foreach (var mode in battles.GroupBy(battle => battle.Mode))
        {
            yield return $"battles_{mode.Key} {Lengths(mode)}";
        }

        yield return $"team {string.Join(", ", days[^1].Team.Keys)}";
        yield return $"wallet {string.Join(", ", days[^1].State.Wallet.Select(line => $"{line.Value} {line.Key}"))}";
    }

    private static string Lengths(IEnumerable<Battle> battles)
    {
        // Whole-number division drops the fraction: 2 battles of 3 give 200 / 3 = 66.
        var share = 100 * battles.Count(battle => battle.Outcome.Seconds is >= 15 and <= 50) / battles.Count();
        return $"{battles.Count()}, median {Median(battles):0} s, {share}% of 15 to 50 s";
    }

    /// <summary>
    /// Needs at least one battle. An even count gives the upper of the two middle values: for 10,
    /// 20, 30 and 40 seconds, index 4 / 2 = 2 gives 30.
    /// </summary>
    private static double Median(IEnumerable<Battle> battles) =>
        battles.Select(battle => battle.Outcome.Seconds).Order().ElementAt(battles.Count() / 2);

    private static int LongestStall(IEnumerable<DayReport> days)
    {
        int longest = 0, stall = 0;
        // Stops before the day on which the story ends, so days with nothing left to win do not
        // count as a stall.
        foreach (var day in days.TakeWhile(day => !day.HasFinishedStory))
        {
            var advanced = day.Battles.Any(battle => battle is { Mode: GameModes.Story, Outcome.Victory: true });
            // Story wins on days 1 and 4 but not on 2 and 3 make the stall 0, 1, 2, 0, and the
            // longest is 2.
            stall = advanced ? 0 : stall + 1;
            longest = Math.Max(longest, stall);
        }

        return longest;
    }
}
