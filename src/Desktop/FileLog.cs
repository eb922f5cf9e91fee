namespace Vrel.Desktop;

/// <summary>
/// Writes this session's log beside those of the few sessions before it, and errors to the console too. While one
/// process has the profile's log, another on the same profile writes a log of its own.
/// </summary>
internal sealed class FileLog : IDisposable
{
    /// <summary>How many earlier sessions' logs are kept beside the current one.</summary>
    public const int Kept = 3;

    /// <summary>How many processes on one profile at once get a log each.</summary>
    public const int Windows = 3;

    private const long MostBytes = 8 << 20;

    // The log is held for as long as the process runs, which is how another process knows to keep off it. Windows
    // enforces sharing, so letting readers in still keeps a second writer out. Elsewhere only an exclusive lock does,
    // and it is advisory: it keeps out no reader but one that asks for a lock of its own.
    private static readonly FileShare Sharing = OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None;

    private readonly StreamWriter? writer;

    /// <summary>Starts "vrel.log" in the folder afresh, or, while another process has it, "vrel.window2.log"...</summary>
    public FileLog(string folder)
    {
        writer = Open(folder);
        Log.Written += Write;
        TaskScheduler.UnobservedTaskException += (_, failure) => Log.Exception(failure.Exception);
    }

    /// <summary>The name of a log: the current one at age 0, the one before it at 1, and so on.</summary>
    public static string Name(int window, int age) =>
        (window == 1 ? "vrel" : $"vrel.window{window}") + (age == 0 ? ".log" : $".{age}.log");

    public void Dispose()
    {
        Log.Written -= Write;
        if (writer is not null)
        {
            Try(writer.Dispose);
        }
    }

    private static StreamWriter? Open(string folder)
    {
        IOException? refusal = null;
        for (var window = 1; window <= Windows; window++)
        {
            FileStream stream;
            try
            {
                stream = new(Path.Combine(folder, Name(window, 0)), FileMode.OpenOrCreate, FileAccess.ReadWrite, Sharing);
            }
            catch (IOException taken)
            {
                refusal = taken;
                continue;
            }

            Try(() => KeepPrevious(folder, window, stream));
            stream.SetLength(0);
            return new(stream) { AutoFlush = true };
        }

        Console.Error.WriteLine($"This session keeps no log: {refusal?.Message}");
        return null;
    }

    // Only the holder of a current log moves the ones before it, so no two processes shuffle the same names.
    private static void KeepPrevious(string folder, int window, FileStream current)
    {
        if (current.Length == 0)
        {
            return;
        }

        for (var age = Kept - 1; age >= 1; age--)
        {
            var older = Path.Combine(folder, Name(window, age));
            if (File.Exists(older))
            {
                File.Move(older, Path.Combine(folder, Name(window, age + 1)), overwrite: true);
            }
        }

        using var previous = new FileStream(Path.Combine(folder, Name(window, 1)), FileMode.Create, FileAccess.Write);
        current.CopyTo(previous);
    }

    // A full disk is reported by the save that fails. The log must not be what ends the game.
    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
        }
    }

    private void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine(message);
        }

        if (writer is null)
        {
            return;
        }

        lock (writer)
        {
            if (writer.BaseStream is { CanWrite: true, Position: < MostBytes })
            {
                Try(() => writer.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} {level}: {message}"));
            }
        }
    }
}
