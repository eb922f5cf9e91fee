namespace Vrel.Server;

/// <summary>The save cannot be used. It has been left as it was.</summary>
public sealed class SaveException(string path, string problem, Exception? cause = null, bool passing = false)
    : Exception($"{path}: {problem}", cause)
{
    public string Path => path;

    public string Problem => problem;

    /// <summary>Whether the save itself is sound and a later try may succeed, as after a full disk or a long lock.</summary>
    public bool IsPassing => passing;

    /// <summary>A problem that only another save gets past, told with the way on, on a line of its own.</summary>
    internal static SaveException Kept(string path, string problem, Exception? cause = null) => new(
        path,
        $"{problem}\nIt has been kept as it is. To start afresh, run Vrel with --data-dir and another folder.",
        cause);

    /// <summary>A file that SQLite finds damaged, as a page or an index that does not hold what it should.</summary>
    internal static SaveException Damaged(string path, string problem, Exception? cause = null) =>
        Kept(path, $"The save is damaged: {problem.TrimEnd('.')}.", cause);

    /// <summary>
    /// A save that opens only to read. Its progress plays on once <paramref name="what"/> (the save itself, its
    /// folder, or a file beside it) can be written again.
    /// </summary>
    internal static SaveException Unwritable(string path, string what = "it", Exception? cause = null) => new(
        path,
        "The save can be read but not written.\n"
            + $"To play on, make {what} writable. To start afresh, run Vrel with --data-dir and another folder.",
        cause);

    /// <summary>A save that cannot be read for want of room on its disk, or so it seems to SQLite.</summary>
    internal static SaveException NoRoom(string path, Exception cause) => new(
        path,
        $"The save cannot be opened. {cause.Message}\n"
            + "It has been kept as it is. If its disk is full, make room on it and start Vrel again.",
        cause,
        passing: true);

    /// <summary>A new save that cannot be made where it is asked for.</summary>
    internal static SaveException Unmade(string path, Exception cause) => new(
        path,
        $"The save cannot be made. {cause.Message}\n"
            + "To play, make room on its disk or make its folder writable, or run Vrel with --data-dir and another folder.",
        cause);

    /// <summary>A sound save that another program keeps to itself for as long as it runs.</summary>
    internal static SaveException Held(string path, Exception? cause = null) => new(
        path,
        "Another program is using the save, and lets no other open it. Nothing is lost.\n"
            + "To play on, close that program and start Vrel again.",
        cause,
        passing: true);
}
