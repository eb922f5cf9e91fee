/*
 * Stores a count for each hero id in the player's "fragments" document. A hero without an entry
 * reads as 0, Add stops at the wallet's maximum, and Spend refuses before it would go below 0.
 */
namespace Vrel.Server.Economy;

/// <summary>A player's character fragments, by hero id.</summary>
internal sealed class Fragments(Player player)
{
    private readonly State counts = player.State<State>();

    public IReadOnlyDictionary<string, int> Counts => counts;

    public int this[string heroId] => counts.GetValueOrDefault(heroId);

    public void Add(string heroId, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        // Summed as a long, since two large ints could overflow before the cap applies.
        counts[heroId] = (int)Math.Min((long)this[heroId] + count, Wallet.MaxBalance);
    }

    /// <summary>Refuses when short.</summary>
    public void Spend(string heroId, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (this[heroId] < count)
            throw new Refusal("NOT_ENOUGH_FRAGMENTS", $"This costs {count} fragments; the player has {this[heroId]}.");

        counts[heroId] = this[heroId] - count;
    }

    [Document("fragments")]
    private sealed class State : Dictionary<string, int>;
}
