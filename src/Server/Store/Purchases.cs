namespace Vrel.Server.Store;

/// <summary>What a player has bought, and how far the timed items have refilled.</summary>
internal sealed class Purchases(Player player)
{
    private readonly State state = player.State<State>();
    private readonly DateTime now = player.Call.Now;

    // Runs only count upward, so a clock set back does not restock anything.
    public int CountOf(Listing listing) =>
        state.Counts.GetValueOrDefault(listing.Item.id) is { } bought && bought.Run >= listing.Run ? bought.Count : 0;

    /// <summary>Counts a purchase. Refuses when it passes the item's limit or its claims.</summary>
    public void Record(Listing listing, int units)
    {
        var item = listing.Item;
        int count = CountOf(listing) + units;
        if (item.custom.maxPurchases > 0 && count > item.custom.maxPurchases)
            throw new Refusal("MAX_PURCHASES_REACHED", $"'{item.id}' is sold out.");

        if (item.IsTimed())
        {
            if (ClaimsOf(item).Pending < units)
                throw new Refusal("CHEST_ON_COOLDOWN", $"'{item.id}' is not ready.");

            state.FullAt[item.id] = FullAt(item).AddSeconds(item.custom.cooldown * units);
        }

        int run = Math.Max(listing.Run, state.Counts.GetValueOrDefault(item.id)?.Run ?? listing.Run);
        state.Counts[item.id] = new(run, count);
    }

    public (int Pending, int SecondsToNext) ClaimsOf(StoreItem timed)
    {
        int cooldown = timed.custom.cooldown;
        long secondsToFull = (long)Math.Ceiling((FullAt(timed) - now).TotalSeconds);
        long missing = Math.Min((secondsToFull + cooldown - 1) / cooldown, timed.custom.timedAccumulativeClaims);
        long secondsToNext = missing == 0 ? 0 : secondsToFull - (missing - 1) * cooldown;
        return (timed.custom.timedAccumulativeClaims - (int)missing, (int)secondsToNext);
    }

    public void Restock(StoreTabSheet tab) => Array.ForEach(tab.items, item => state.Counts.Remove(item.id));

    private DateTime FullAt(StoreItem timed) =>
        state.FullAt.TryGetValue(timed.id, out var time) && time > now ? time : now;

    private sealed record Bought([Signed] int Run, int Count);

    [Document("store")]
    private sealed class State
    {
        public Dictionary<string, Bought> Counts { get; set; } = [];

        /// <summary>When a timed item has all its claims again. One that was never claimed has them now.</summary>
        public Dictionary<string, DateTime> FullAt { get; set; } = [];
    }
}
