/*
 * Receives a published signal; SignalBus never calls it with null.
 */
namespace Helmbright.Signals;

public delegate void SignalHandler<TSignalType>(TSignalType signalData)
    where TSignalType : Signal;
