namespace Helmbright.Analytics;

/// <summary>
/// Where analytics end up on the desktop: lines in a local file, of which only the latest are kept.
/// Nothing leaves the machine, and a line that cannot be written is dropped rather than disturb the game.
/// </summary>
public sealed class EventJournal(string path, int maxBytes = 256 * 1024)
{
    /// <summary>Whether lines can be written, making the file if need be.</summary>
    public bool Open() => TryAppend("");

    public void Write(string source, string text) =>
        TryAppend(FormattableString.Invariant($"{Clock.UtcNow:s}Z {source} {text.ReplaceLineEndings(" ")}\n"));

    private bool TryAppend(string text)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length >= maxBytes)
            {
                file.MoveTo(path + ".old", overwrite: true);
            }

            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
