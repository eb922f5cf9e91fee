namespace Vrel.Model;

/// <summary>The numbers that the client's cache and the save must agree on.</summary>
/// <param name="Wallet">Balances by currency code, without those at 0.</param>
/// <param name="Fragments">Counts by character id, without those at 0.</param>
/// <param name="Heroes">Recruited heroes by id.</param>
/// <param name="Campaign">Positions by "mode/collection".</param>
public sealed record PlayerSnapshot(
    int PlayerLevel,
    float PlayerXP,
    IReadOnlyDictionary<string, int> Wallet,
    IReadOnlyDictionary<string, int> Fragments,
    IReadOnlyDictionary<string, PlayerSnapshot.Hero> Heroes,
    IReadOnlyDictionary<string, PlayerSnapshot.Position> Campaign)
{
    /// <param name="SkillLevels">The active skills, then the passive ones.</param>
    public sealed record Hero(int Level, int Rank, IReadOnlyList<int> SkillLevels);

    public sealed record Position(string ChapterId, string LevelId, ChaptersCollectionStatus Status);

    /// <summary>One sorted line for each fact, so that two snapshots can be compared as text.</summary>
    public IEnumerable<string> Lines() =>
    [
        FormattableString.Invariant($"player: level {PlayerLevel}, experience {PlayerXP}"),
        .. Describe("wallet", Wallet.Where(entry => entry.Value != 0), amount => $"{amount}"),
        .. Describe("fragments", Fragments.Where(entry => entry.Value != 0), count => $"{count}"),
        .. Describe("hero", Heroes, h => $"level {h.Level}, rank {h.Rank}, skills {string.Join('/', h.SkillLevels)}"),
        .. Describe("campaign", Campaign, position => $"{position.ChapterId} {position.LevelId} {position.Status}"),
    ];

    private static IEnumerable<string> Describe<T>(
        string label, IEnumerable<KeyValuePair<string, T>> entries, Func<T, string> text) =>
        entries.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => $"{label} {entry.Key}: {text(entry.Value)}");
}
