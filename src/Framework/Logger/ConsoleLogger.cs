using System.Globalization;
using EngineLog = Vrel.Engine.Log;

namespace Helmbright.Logger;

public sealed class ConsoleLogger<T> : ILogger<T>
{
    public void Log(string message, params object?[] args) => EngineLog.Info(Line(message, args));

    public void LogWarning(string message, params object?[] args) => EngineLog.Warning(Line(message, args));

    public void LogError(string message, params object?[] args) => EngineLog.Error(Line(message, args));

    // Without arguments the message is no format string: server errors and raw JSON are full of braces.
    private static string Line(string message, object?[] args)
    {
        var text = args.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, args);
        return $"[{typeof(T).Name}] {text}";
    }
}
