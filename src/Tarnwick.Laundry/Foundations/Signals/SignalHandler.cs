using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>One signal on its way to its subscribers. Disposing it returns it to its pool.</summary>
internal interface ISignalHandler : IDisposable
{
    void Execute();
}

/// <summary>Holds the payload under its own type and is reused, so that a dispatch neither boxes nor allocates.</summary>
internal sealed class SignalHandler<T> : ISignalHandler
    where T : struct
{
    private T _data;
    private ISignalListener<T>? _listener;

    private static Stack<SignalHandler<T>> Pool => PerWorld.Get<Stack<SignalHandler<T>>>();

    public static SignalHandler<T> Spawn(T data, ISignalListener<T> listener)
    {
        var record = Pool.TryPop(out var idle) ? idle : new();
        OnSpawned(data, listener, record);
        return record;
    }

    public void Execute() => _listener?.Handle(_data);

    public void Dispose()
    {
        OnDespawned(this);
        Pool.Push(this);
    }

    private static void OnSpawned(T data, ISignalListener<T> listener, SignalHandler<T> record) =>
        (record._data, record._listener) = (data, listener);

    private static void OnDespawned(SignalHandler<T> record) => (record._data, record._listener) = (default, null);
}
