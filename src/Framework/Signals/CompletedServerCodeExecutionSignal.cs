namespace Helmbright.Signals;

/// <summary>A server function has answered without a script error.</summary>
public sealed class CompletedServerCodeExecutionSignal : Signal;
