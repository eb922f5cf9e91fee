using Helmbright.Signals;

namespace Helmbright.Backend;

/// <summary>An awaited server function refused its call or failed.</summary>
public sealed class ScriptExecutionErrorSignal : Signal
{
    public string? Code { get; set; }
    public string? Message { get; set; }
    public string? StackTrace { get; set; }

    /// <summary>The name of the class that reported the failure.</summary>
    public string? FunctionName { get; set; }
}
