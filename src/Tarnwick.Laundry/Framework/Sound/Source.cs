/*
 * Holds the on/off state and the nodes that every kind of source shares, and leaves playing and
 * node creation to subclasses. Callers fetch a node with GetOrCreateNode and play through it,
 * while SetActive switches the whole source and announces the change.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnwick.Laundry.Framework.Saves;

namespace Tarnwick.Laundry.Framework.Sound;

/// <summary>Plays by identifier. Whoever makes sound asks once for a node of its own and plays through that.</summary>
public abstract class Source<T> : ISource<T>, ISaveable<bool>, ILoadable<bool>
    where T : struct, Enum
{
    /// <summary>
    /// Compares owners by reference, so two owners that are equal by value still get separate
    /// nodes.
    /// </summary>
    private readonly Dictionary<object, ISourceNode<T>> _nodes = new(ReferenceEqualityComparer.Instance);

    public event Action<bool>? OnStateChangedEvent;

    public event Action<ISaveable<bool>>? OnSaveableStateChangedEvent;

    /// <summary>
    /// False until SetActive or Load sets it.
    /// </summary>
    public bool IsActive { get; private set; }

    public bool DefaultValue => true;

    [return: NotNullIfNotNull(nameof(obj))]
    public ISourceNode<T>? GetOrCreateNode(object? obj)
    {
        if (obj is null)
            return null;

        // The first request creates the node, and later ones from the same owner return that one.
        return _nodes.TryGetValue(obj, out var node) ? node : _nodes[obj] = CreateNode();
    }

    public void SetActive(bool isActive)
    {
        // Set before the hooks and events, so they read the new state. Setting the same value
        // again runs them again.
        IsActive = isActive;
        if (isActive)
            Enable();
        else
            Disable();
        OnStateChangedEvent?.Invoke(isActive);
        OnSaveableStateChangedEvent?.Invoke(this);
    }

    public bool Save() => IsActive;

    /// <summary>
    /// Sets the flag alone: unlike SetActive, it runs no hook and raises no event.
    /// </summary>
    public void Load(bool data) => IsActive = data;

    public abstract void Play(T value);

    protected virtual void Enable()
    {
    }

    protected virtual void Disable()
    {
    }

    protected abstract ISourceNode<T> CreateNode();
}
