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

    /// <summary>How long a log grows before it takes no more.</summary>
    public const long MostBytes = 8 << 20;

    // The log is held for as long as the process runs, which is how another process knows to keep off it. Windows
    // enforces sharing, so letting readers in still keeps a second writer out. Elsewhere only an exclusive lock does,
    // and it is advisory: it keeps out no reader but one that asks for a lock of its own.
    private static readonly FileShare Sharing = OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None;

    private readonly TextWriter console;
    private readonly StreamWriter? writer;

    /// <summary>
    /// Starts "vrel.log" in the folder afresh, or, while another process has it or its last session cannot be moved aside,
    /// "vrel.window2.log"...
    /// </summary>
    public FileLog(string folder)
        : this(folder, Console.Error)
    {
    }

    /// <summary>Starts a log as above, and writes errors and what stood in the way of the log to the console given.</summary>
    public FileLog(string folder, TextWriter console)
    {
        this.console = console;
        writer = Open(folder, console);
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
            lock (writer)
            {
                Try(writer.Dispose);
            }
        }
    }

    // The log must not be what ends the game, so whatever refuses it costs at most the log, and the console says
    // once what was kept instead. A log whose last session cannot be moved aside is kept whole while another name
    // takes this session; it is added to only where no other name can be had, and then only while it has room.
    private static StreamWriter? Open(string folder, TextWriter console)
    {
        var refusals = new List<string>();
        IOException? taken = null;
        (FileStream Stream, string Name, Exception Stuck)? addTo = null;
        for (var window = 1; window <= Windows; window++)
        {
            var name = Name(window, 0);
            FileStream stream;
            try
            {
                stream = new(Path.Combine(folder, name), FileMode.OpenOrCreate, FileAccess.ReadWrite, Sharing);
            }
            catch (IOException held) when (held is not FileNotFoundException and not DirectoryNotFoundException)
            {
                // Most likely another window's log, which is expected and so goes unsaid.
                taken = held;
                continue;
            }
            catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
            {
                refusals.Add(refused.Message);
                continue;
            }

            try
            {
                if (Begin(folder, window, stream) is { } stuck)
                {
                    // Held meanwhile, so that no other window takes it before this one knows whether it needs it.
                    var isFull = stream.Length >= MostBytes;
                    refusals.Add($"{name} {(isFull ? "is full and " : "")}could not be moved aside: {stuck.Message}");
                    if (addTo is null && !isFull)
                    {
                        addTo = (stream, name, stuck);
                    }
                    else
                    {
                        stream.Dispose();
                    }

                    continue;
                }

                addTo?.Stream.Dispose();
                return Begun(stream, refusals.Count > 0 ? $"This session logs to {name}: {string.Join(" ", refusals)}" : null);
            }
            catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
            {
                stream.Dispose();
                refusals.Add(refused.Message);
            }
        }

        var reasons = taken is null ? refusals : refusals.Append(taken.Message);
        if (addTo is { } last)
        {
            return Begun(
                last.Stream,
                $"This session adds its log to the end of {last.Name}, until that reaches {MostBytes >> 20} MiB, as no "
                    + $"other log could be had: {string.Join(" ", reasons)}");
        }

        console.WriteLine($"This session keeps no log: {string.Join(" ", reasons)}");
        return null;

        StreamWriter Begun(FileStream stream, string? note)
        {
            var writer = new StreamWriter(stream) { AutoFlush = true };
            if (note is not null)
            {
                // Said in the log too, where it also marks where this session begins if it follows the last.
                console.WriteLine(note);
                WriteLine(writer, LogLevel.Warning, note);
            }

            return writer;
        }
    }

    // Makes the current log empty for this session once the last session's log in it is kept as the one before it. If
    // that cannot be done, what stood in the way is returned, and the log is left as it was, ready to be added to.
    private static Exception? Begin(string folder, int window, FileStream current)
    {
        if (current.Length == 0)
        {
            return null;
        }

        try
        {
            KeepPrevious(folder, window, current);
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            current.Seek(0, SeekOrigin.End);
            return refused;
        }

        current.SetLength(0);
        return null;
    }

    // Only the holder of a current log moves the ones before it, so no two processes shuffle the same names.
    private static void KeepPrevious(string folder, int window, FileStream current)
    {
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

    // A full disk is reported by the save that fails.
    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            console.WriteLine(message);
        }

        if (writer is null)
        {
            return;
        }

        lock (writer)
        {
            WriteLine(writer, level, message);
        }
    }

    private static void WriteLine(StreamWriter writer, LogLevel level, string message)
    {
        if (writer.BaseStream is { CanWrite: true, Position: < MostBytes })
        {
            Try(() => writer.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} {level}: {message}"));
        }
    }
}
