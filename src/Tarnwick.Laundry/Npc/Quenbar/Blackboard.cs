using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Npc.Quenbar;

/// <summary>The memory of one tree. A key may be present without a value.</summary>
public sealed class Blackboard(params IEnumerable<string> keys)
{
    private static readonly object True = true, False = false;

    private readonly Dictionary<string, object?> _memory = keys.ToDictionary(key => key, object? (_) => null);
    private readonly List<Action<KeyEvent>> _observers = [];

    public enum EventType
    {
        Add = 0,
        Remove = 1,
        Change = 2,
    }

    public IReadOnlyDictionary<string, object?> Memory => _memory;
    public int Count => _memory.Count;
    public int ObserverCount => _observers.Count;

    public bool Contains(string key) => _memory.ContainsKey(key);

    public bool IsSet(string key) => Get(key) is not null;

    public bool IsUnset(string key) => Contains(key) && !IsSet(key);

    public object? Get(string key) => _memory.GetValueOrDefault(key);

    /// <summary>The default where there is no value. A number must be read as the very type it was stored as.</summary>
    public T? Get<T>(string key) => Get(key) is { } value ? (T)value : default;

    /// <summary>Adds the key without a value, unless it is there.</summary>
    public void Set(string key) => Set(key, Get(key));

    /// <summary>Flags are written tick after tick, so they share two boxes.</summary>
    public void Set(string key, bool value) => Set(key, value ? True : False);

    public void Set(string key, object? value)
    {
        var isPresent = _memory.TryGetValue(key, out var stored);
        if (isPresent && Equals(stored, value))
            return;

        _memory[key] = value;
        NotifyObservers(new(isPresent ? EventType.Change : EventType.Add, key, value));
    }

    public void Unset(string key)
    {
        if (!Contains(key))
            return;

        _memory[key] = null;
        NotifyObservers(new(EventType.Change, key, null));
    }

    public void Remove(string key)
    {
        if (_memory.Remove(key))
            NotifyObservers(new(EventType.Remove, key, null));
    }

    /// <summary>Tells no observer.</summary>
    public void Clear() => _memory.Clear();

    /// <summary>An event reaches exactly those who were observing when it happened, whatever they do meanwhile.</summary>
    public void AddObserver(Action<KeyEvent> observer) => _observers.Add(observer);

    public void RemoveObserver(Action<KeyEvent> observer) => _observers.Remove(observer);

    private void NotifyObservers(KeyEvent keyEvent)
    {
        using var snapshot = BorrowedList<Action<KeyEvent>>.Take();
        snapshot.Items.AddRange(_observers);
        foreach (var observer in snapshot.Items)
            observer(keyEvent);
    }

    public readonly record struct KeyEvent(EventType Type, string Key, object? Value);
}
