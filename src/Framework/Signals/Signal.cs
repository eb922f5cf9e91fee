namespace Helmbright.Signals;

/// <summary>The base of every notice that travels on the <see cref="ISignalBus"/>.</summary>
public class Signal;
