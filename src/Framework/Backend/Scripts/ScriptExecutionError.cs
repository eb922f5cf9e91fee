namespace Helmbright.Backend;

/// <summary>A server function's own refusal or failure.</summary>
public sealed class ScriptExecutionError
{
    public string Error { get; set; } = "";
    public string Message { get; set; } = "";
    public string? StackTrace { get; set; }
}
