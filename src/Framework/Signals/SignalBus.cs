/*
 * Delivers signals through one handler table for each signal type, found by the type argument and
 * keyed by a hash of method and target. Subscribe creates a table when needed, Publish calls its
 * handlers one after another on the caller's thread, and Unsubscribe drops a table once it is
 * empty. Nothing is locked, so calls must not overlap across threads.
 */
using System.Runtime.CompilerServices;

namespace Helmbright.Signals;

public sealed class SignalBus : ISignalBus
{
    // A class has a table only while it has handlers.
    private readonly Dictionary<Type, object> signalHandlers = [];

    public bool Publish<TSignalType>(TSignalType? signalData)
        where TSignalType : Signal
    {
        if (signalData is null || TableOf<TSignalType>() is not { } table)
        {
            return false;
        }

        // A copy, because handlers may subscribe and unsubscribe during the delivery.
        foreach (var handler in table.Values.ToArray())
        {
            // An exception from a handler ends the delivery and reaches the publisher. A handler
            // removed during the delivery is still called this time if it was in the copy.
            handler(signalData);
        }

        return true;
    }

    public int Subscribe<TSignalType>(SignalHandler<TSignalType> signalHandler)
        where TSignalType : Signal
    {
        if (TableOf<TSignalType>() is not { } table)
        {
            table = [];
            signalHandlers[typeof(TSignalType)] = table;
        }

        var key = KeyOf(signalHandler);
        // Assigning by key, where Add would throw, means that subscribing the same method of the
        // same object twice leaves one entry, which one Unsubscribe removes.
        table[key] = signalHandler;
        return key;
    }

    public bool Unsubscribe<TSignalType>(SignalHandler<TSignalType> signalHandler)
        where TSignalType : Signal => Unsubscribe<TSignalType>(KeyOf(signalHandler));

    public bool Unsubscribe<TSignalType>(int hashCode)
        where TSignalType : Signal
    {
        if (TableOf<TSignalType>() is not { } table || !table.Remove(hashCode))
        {
            return false;
        }

        // Publish returns true whenever it finds a table, so an empty one must not stay behind.
        if (table.Count == 0)
        {
            signalHandlers.Remove(typeof(TSignalType));
        }

        return true;
    }

    /// <summary>
    /// A table that was emptied and dropped no longer follows later subscriptions, so ask again
    /// instead of keeping the result.
    /// </summary>
    public IReadOnlyDictionary<int, SignalHandler<TSignalType>>? GetSubscriptors<TSignalType>()
        where TSignalType : Signal => TableOf<TSignalType>();

    /// <summary>
    /// The cast holds because Subscribe stores under a type only a table made for that same type.
    /// </summary>
    private Dictionary<int, SignalHandler<TSignalType>>? TableOf<TSignalType>()
        where TSignalType : Signal =>
        (Dictionary<int, SignalHandler<TSignalType>>?)signalHandlers.GetValueOrDefault(typeof(TSignalType));

    // The method's handle is hashed, not its reflection object, which can be collected and made again.
    private static int KeyOf(Delegate handler) =>
        handler.Method.MethodHandle.GetHashCode() ^ RuntimeHelpers.GetHashCode(handler.Target);
}
