namespace Vrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The process's log. A host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string? message) => Write(LogLevel.Info, message);

    public static void Warning(string? message) => Write(LogLevel.Warning, message);

    public static void Error(string? message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void Write(LogLevel level, string? message) => Written?.Invoke(level, message ?? "");

    /// <summary>Runs others' code, logging what it throws so that other listeners and the frame go on.</summary>
    internal static void Guard(Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }
}
