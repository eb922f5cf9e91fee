namespace Helmbright.Logger;

/// <summary>A log whose lines carry the name of the class <typeparamref name="T"/>.</summary>
public interface ILogger<T>
{
    void Log(string message, params object?[] args);

    void LogWarning(string message, params object?[] args);

    void LogError(string message, params object?[] args);
}
