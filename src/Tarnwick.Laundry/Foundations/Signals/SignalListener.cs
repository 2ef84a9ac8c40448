/*
 * Keeps a list of callbacks for one signal type and calls them in order with the payload. While
 * Handle walks that list, _inProcess makes the add and remove methods write to side collections,
 * since changing a list during foreach would throw. Handle then takes in the newcomers and finally
 * applies the removals.
 */
namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>The subscribers of one signal type. Changes made during a delivery are parked until it ends.</summary>
internal sealed class SignalListener<T> : ISignalListener<T>
{
    private readonly List<Subscriber> _subscribers = [];
    private readonly List<Subscriber> _removedSubscribers = [];
    private readonly Queue<Subscriber> _addedSubscribers = [];

    private bool _inProcess;

    public void AddListener(Action<T> listener, bool once)
    {
        if (_inProcess)
            _addedSubscribers.Enqueue(new(listener, once));
        else
            _subscribers.Add(new(listener, once));
    }

    public void RemoveListener(Action<T> listener)
    {
        for (var i = 0; i < _subscribers.Count; i++)
        {
            if (_subscribers[i].Action != listener)
                continue;

            if (_inProcess)
                _removedSubscribers.Add(_subscribers[i]);
            else
                _subscribers.RemoveAt(i);
            return;
        }
    }

    public void RemoveAllListeners()
    {
        if (_inProcess)
            _removedSubscribers.AddRange(_subscribers);
        else
            _subscribers.Clear();
    }

    public void Handle(T data)
    {
        // This throws before the try, so the finally block cannot reset the state of the delivery
        // still running.
        if (_inProcess)
            throw new InvalidOperationException($"{typeof(T).Name} cannot be delivered from inside its own delivery.");

        try
        {
            _inProcess = true;
            foreach (var subscriber in _subscribers)
                HandleSubscriber(subscriber, data);

            // With the flag off, newcomers join the list directly and also receive the current
            // signal. Anyone whom a newcomer's own callback adds has to wait for the next one.
            _inProcess = false;
            while (_addedSubscribers.TryDequeue(out var newcomer))
            {
                _subscribers.Add(newcomer);
                HandleSubscriber(newcomer, data);
            }
        }
        finally
        {
            // This also runs when a callback throws; the newcomers still waiting are then added
            // without receiving the signal.
            ApplyParkedChanges();
        }
    }

    private void HandleSubscriber(Subscriber subscriber, T data)
    {
        // A subscriber removed earlier in this delivery is skipped even though it is still in the
        // list.
        if (_removedSubscribers.Contains(subscriber))
            return;

        subscriber.Action(data);
        if (subscriber.Once)
            _removedSubscribers.Add(subscriber);
    }

    private void ApplyParkedChanges()
    {
        _inProcess = false;
        while (_addedSubscribers.TryDequeue(out var newcomer))
            _subscribers.Add(newcomer);
        foreach (var subscriber in _removedSubscribers)
            _subscribers.Remove(subscriber);
        _removedSubscribers.Clear();
    }

    /// <summary>
    /// Record equality compares the delegate and the flag, which is how Contains and Remove find an
    /// entry.
    /// </summary>
    private readonly record struct Subscriber(Action<T> Action, bool Once);
}
