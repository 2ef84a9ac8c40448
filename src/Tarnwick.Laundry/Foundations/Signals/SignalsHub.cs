using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>
/// The game's event bus. A signal's type is its channel, and its listeners are called in the order in which they subscribed.
/// A signal of a type that nobody has shown interest in is dropped.
/// </summary>
public static class SignalsHub
{
    private static Dictionary<Type, ISignalListener> Listeners => PerWorld.Get<ListenersByType>();

    public static void AddListener<TSignal>(Action<TSignal> listener)
        where TSignal : struct => On<TSignal>().AddListener(listener, once: false);

    public static void AddListenerOnce<TSignal>(Action<TSignal> listener)
        where TSignal : struct => On<TSignal>().AddListener(listener, once: true);

    /// <summary>Ends the first subscription of the same method on the same object.</summary>
    public static void RemoveListener<TSignal>(Action<TSignal> listener)
        where TSignal : struct => On<TSignal>().RemoveListener(listener);

    public static void RemoveAllListeners<TSignal>()
        where TSignal : struct => GetListener<TSignal>()?.RemoveAllListeners();

    /// <summary>Queues the signal for whoever is subscribed at the <see cref="Dispatcher"/>'s next update.</summary>
    public static void DispatchAsync<TSignal>(TSignal signal)
        where TSignal : struct
    {
        if (GetListener<TSignal>() is { } listener)
            Dispatcher.DispatchAsync(SignalHandler<TSignal>.Spawn(signal, listener));
    }

    /// <summary>Delivers the signal before returning, ahead of any that are queued.</summary>
    public static void DispatchSync<TSignal>(TSignal signal)
        where TSignal : struct
    {
        if (GetListener<TSignal>() is { } listener)
            Dispatcher.DispatchSync(SignalHandler<TSignal>.Spawn(signal, listener));
    }

    /// <summary>Drops every subscription. Signals already queued still reach the listeners they were meant for.</summary>
    public static void Dispose() => Listeners.Clear();

    private static SignalListener<TSignal>? GetListener<TSignal>() =>
        (SignalListener<TSignal>?)Listeners.GetValueOrDefault(typeof(TSignal));

    private static SignalListener<TSignal> On<TSignal>()
    {
        if (GetListener<TSignal>() is not { } listener)
            Listeners[typeof(TSignal)] = listener = new();
        return listener;
    }

    private sealed class ListenersByType : Dictionary<Type, ISignalListener>;
}
