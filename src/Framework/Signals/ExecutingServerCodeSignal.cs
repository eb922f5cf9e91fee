namespace Helmbright.Signals;

/// <summary>A server function call has started.</summary>
public sealed class ExecutingServerCodeSignal : Signal;
