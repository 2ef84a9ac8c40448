/*
 * Finds what an object can do by type, and relays ray enter and exit to its listed components.
 * Both HasImplements overloads go through Implements, which tries the cache, then Components, then
 * the owner. The relays use the list alone, so a handler found only on the owner is not called.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Raycasts;

public sealed class RaycastableObject : Component, IRaycastable, IRaycastEnterHandler, IRaycastExitHandler
{
    private readonly Dictionary<Type, object> _cached = [];

    /// <summary>They answer before the object's own components, and may sit anywhere in its tree.</summary>
    public IReadOnlyList<Component> Components { get; init; } = [];

    public int Layer => Owner.Layer;

    public T? Implements<T>()
        where T : class
    {
        if (_cached.TryGetValue(typeof(T), out var cached))
            return (T)cached;

        var found = Listed<T>() ?? Owner.Get<T>();
        // Only a find is cached. A miss is searched for again on the next call, so it can still
        // succeed later.
        if (found is not null)
            _cached.Add(typeof(T), found);
        return found;
    }

    public bool HasImplements<T>([NotNullWhen(true)] out T? impl)
        where T : class => (impl = Implements<T>()) is not null;

    public bool HasImplements<T>()
        where T : class => Implements<T>() is not null;

    public void OnRaycastEnter()
    {
        foreach (var handler in Components.OfType<IRaycastEnterHandler>())
            handler.OnRaycastEnter();
    }

    public void OnRaycastExit()
    {
        foreach (var handler in Components.OfType<IRaycastExitHandler>())
            handler.OnRaycastExit();
    }

    private T? Listed<T>()
        where T : class
    {
        // The first match in list order wins.
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is T match)
                return match;
        }

        return null;
    }
}
