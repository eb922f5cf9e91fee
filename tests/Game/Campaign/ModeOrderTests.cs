/*
 * Pins the comparison functions that order the lists of stories, events, challenges and journeys.
 * Each test lays out groups of items from first to last, and AssertRanks requires items of one
 * group to tie and items of different groups to compare in group order. The tests call the
 * comparisons directly and build their own progression records, so no screen is needed.
 */
using Vrel.Campaign;
using Vrel.Model;
using static Vrel.Model.ChaptersCollectionStatus;

namespace Vrel.Tests.Game.Campaign;

[Collection(SharedState.Name)]
public class ModeOrderTests
{
    /// <summary>
    /// A fixed date keeps the weekday rules repeatable; it matches day 3 in the journeys' lists.
    /// </summary>
    private static readonly DateTime Wednesday = new(2027, 1, 6, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Level 5 leads level 1 among unlocked stories, while a completed one at level 9 still falls
    /// behind the locked ones, so status outweighs level.
    /// </summary>
    [Fact]
    public void Stories_under_way_lead_and_finished_ones_come_last() =>
        AssertRanks<GirlsMode_View.GirlsModeChapterData>(GirlsMode_View.SortByChapterProgression,
            [new("a", At(5)), new("b", At(5))],
            [new("c", At(1))],
            [new("d", At(0, Locked)), new("e", At(0, Locked))],
            [new("f", At(9, Completed)), new("g", At(9, Completed))]);

    [Fact]
    public void Events_go_by_playability_then_by_their_end_then_by_progress()
    {
        // An event ending in one day beats level 7 ending in three, and with equal ends level 7
        // beats level 0. Completed and locked events tie below those, and the merely visible one
        // is last although its end comes soonest.
        AssertRanks<EventModeView.EventModeChapterData>(EventModeView.SortByAvailability,
            [Event(At(0), endsInDays: 1)],
            [Event(At(7), 3)],
            [Event(At(0), 3)],
            [Event(At(9, Completed), 3), Event(At(0, Locked), 3)],
            [Event(At(0), 0, ChaptersCollectionPlayabilityStatus.Visible)]);

        static EventModeView.EventModeChapterData Event(
            ChaptersProgression progression, int endsInDays, ChaptersCollectionPlayabilityStatus playability = default)
        {
            progression.collectionDates.playableTo = Wednesday.AddDays(endsInDays);
            progression.playabilityStatus = playability;
            return new("event", progression);
        }
    }

    [Fact]
    public void Open_challenges_and_journeys_lead_and_journeys_with_more_days_next()
    {
        AssertRanks<ChallengeModeView.ChallengeModeChapterData>(ChallengeModeView.SortByAvailability,
            [new("a", At(0), isOpen: true), new("b", At(3), isOpen: true)],
            [new("c", At(0), isOpen: false)]);
        // The first journey lists day 3 and is open, so its three days beat five closed ones.
        // Among closed journeys the number of days decides, and equal numbers tie.
        AssertRanks<JourneyModeView.JourneyModeChapterData>(JourneyModeView.SortByAvailability,
            [Journey(1, 3, 5)], [Journey(0, 1, 2, 4, 5)], [Journey(2, 4, 6), Journey(0, 1, 2)]);

        static JourneyModeView.JourneyModeChapterData Journey(params int[] days)
        {
            ChaptersProgression progression = new() { week_days = [.. days.Cast<ChaptersCollectionDates.WeekDays>()] };
            return new("journey", progression, progression.IsOpenOn(Wednesday));
        }
    }

    private static ChaptersProgression At(int level, ChaptersCollectionStatus status = Unlocked) =>
        new() { chapterStatus = status, currentLevelIndex = level, collectionLevelsCount = 10 };

    /// <summary>Compares every pair both ways round, since a sort may throw on a contradiction.</summary>
    private static void AssertRanks<T>(Comparison<T> compare, params T[][] ranks)
    {
        // Each item keeps its group's index as its rank and is also compared with itself, which
        // must give zero.
        var all = ranks.SelectMany((items, rank) => items.Select(item => (Item: item, Rank: rank))).ToList();
        // A comparison may return a number of any size, so its sign is what is matched against the
        // -1, 0 or 1 of the ranks.
        foreach (var a in all)
            Assert.All(all, b => Assert.Equal(a.Rank.CompareTo(b.Rank), Math.Sign(compare(a.Item, b.Item))));
    }
}
