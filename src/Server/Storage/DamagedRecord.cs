namespace Vrel.Server.Storage;

/// <summary>A stored record that does not read. It is kept as it is, since a record that failed to load is never written.</summary>
/// <param name="what">What the save keeps it as: a "record", or a "statistic" named by <paramref name="kind"/>.</param>
internal sealed class DamagedRecord(string path, string owner, string kind, Exception cause, string what = "record")
    : Exception($"{path}: The save is damaged: {Whose(owner)} '{kind}' {what} cannot be read. {cause.Message}", cause)
{
    public string Owner => owner;

    /// <summary>How it ends the game when it is the player's own record, or one of the world's.</summary>
    public SaveException Ending() => SaveException.Kept(
        path,
        $"The save is damaged: {(owner == Documents.WorldOwner ? "the world's" : "your")} '{kind}' {what} cannot be read.",
        InnerException);

    private static string Whose(string owner) => owner == Documents.WorldOwner ? "the world's" : $"player {owner}'s";
}
