namespace Vrel.Desktop;

/// <summary>Writes the log to a file that starts afresh with each launch, and errors to the console too.</summary>
internal sealed class FileLog : IDisposable
{
    private const long MostBytes = 8 << 20;

    private readonly StreamWriter writer;

    public FileLog(string path)
    {
        writer = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        Log.Written += Write;
        TaskScheduler.UnobservedTaskException += (_, failure) => Log.Exception(failure.Exception);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Try(writer.Dispose);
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

        lock (writer)
        {
            if (writer.BaseStream is { CanWrite: true, Position: < MostBytes })
            {
                Try(() => writer.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} {level}: {message}"));
            }
        }
    }
}
