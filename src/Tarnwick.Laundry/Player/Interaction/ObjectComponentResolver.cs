/*
 * Remembers the owner's answer for each requested type, null included, so a component added after
 * an empty Get stays unseen by later Gets, while Require then asks the owner again.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Interaction;

public sealed class ObjectComponentResolver : Component, IComponentResolver
{
    private readonly Dictionary<Type, object?> _cache = [];

    public T? Get<T>()
        where T : class
    {
        if (!TryGet<T>(out var component))
            _cache[typeof(T)] = component = Owner.Get<T>();
        return component;
    }

    /// <summary>
    /// True means the type was asked for before, even if nothing was found.
    /// </summary>
    public bool TryGet<T>(out T? component)
        where T : class
    {
        var wasAsked = _cache.TryGetValue(typeof(T), out var cached);
        component = (T?)cached;
        return wasAsked;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? Owner.Require<T>();
}
