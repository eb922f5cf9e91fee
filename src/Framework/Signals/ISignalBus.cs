namespace Helmbright.Signals;

/// <summary>Carries notices between objects that do not know each other.</summary>
public interface ISignalBus
{
    /// <summary>
    /// Delivers to the handlers of exactly <typeparamref name="TSignalType"/>, whatever the notice's run-time class.
    /// </summary>
    /// <returns>Whether any handler was called.</returns>
    bool Publish<TSignalType>(TSignalType? signalData)
        where TSignalType : Signal;

    /// <returns>The handler's key, which is the same for every delegate over one method of one object.</returns>
    int Subscribe<TSignalType>(SignalHandler<TSignalType> signalHandler)
        where TSignalType : Signal;

    bool Unsubscribe<TSignalType>(SignalHandler<TSignalType> signalHandler)
        where TSignalType : Signal;

    bool Unsubscribe<TSignalType>(int hashCode)
        where TSignalType : Signal;

    /// <summary>The live table of a class's handlers by key, or null when it has none.</summary>
    IReadOnlyDictionary<int, SignalHandler<TSignalType>>? GetSubscriptors<TSignalType>()
        where TSignalType : Signal;
}
