/*
 * Works out what one store tab sells at a given moment, giving each item a period number and an
 * end time, or null where it has none. A tab with a shelf stamps its whole stock with the current
 * turn, and otherwise each item follows its own daily, permanent or scheduled rule.
 */
namespace Vrel.Server.Store;

/// <summary>One authored tab.</summary>
/// <param name="shelf">How many of its rotating items are on sale at once. With any, the whole tab turns over.</param>
internal sealed record StoreTabSheet(StoreItem[] items, int shelf = 0)
{
    private static readonly TimeSpan Rotation = TimeSpan.FromHours(StoreIds.HoursPerRotation);

    public IEnumerable<Listing> OnSaleAt(DateTime now)
    {
        int turn = (int)(now.Ticks / Rotation.Ticks);
        var rotating = items.Where(item => item.rotates).ToArray();
        // Each turn moves on by a whole shelf and wraps: with 5 rotating items and a shelf of 2,
        // turn 2 shows items 4 and 0, turn 3 items 1 and 2. A shelf of 0 yields nothing here, so
        // rotating items then stay off sale.
        var onShelf = Enumerable.Range(0, shelf).Select(place => rotating[(turn * shelf + place) % rotating.Length]);
        foreach (var item in onShelf.Concat(items.Where(item => !item.rotates)))
        {
            // Tested first, so on such a tab an item's own daily flag or schedule has no effect.
            if (shelf > 0)
                yield return new(item, turn, new DateTime((turn + 1) * Rotation.Ticks, DateTimeKind.Utc));
            else if (item.daily)
                yield return new(item, Calendar.Day(now), now.Date.AddDays(1));
            else if (item.schedule is not { } schedule)
                yield return new(item, 0, null);
            else if (schedule.IsOpenAt(now))
                yield return new(item, schedule.RunAt(now), schedule.DatesAt(now).playableTo);
        }
    }
}
