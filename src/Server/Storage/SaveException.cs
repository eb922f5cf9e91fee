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

    /// <summary>A save that opens only to read. Its progress plays on once it can be written again.</summary>
    internal static SaveException Unwritable(string path, Exception? cause = null) => new(
        path,
        "The save can be read but not written.\n"
            + "To play on, make it writable. To start afresh, run Vrel with --data-dir and another folder.",
        cause);
}
