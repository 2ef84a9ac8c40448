/*
 * Keeps one settings group per concrete type and hands it back on request. Bind gives each
 * accepted group the shared store through Init, so a group has to be bound before Call can find
 * it.
 */
using Tarnwick.Engine.Settings;

namespace Tarnwick.Laundry.Framework.Settings;

public sealed class SettingsAPI(SettingsStore provider) : ISettingsAPI
{
    private readonly Dictionary<Type, ISettingsGroup> _bindings = [];

    public void Bind<T>(T group)
        where T : ISettingsGroup
    {
        // A second group of the same runtime type is ignored and not initialised.
        if (_bindings.TryAdd(group.GetType(), group))
            group.Init(provider);
    }

    /// <summary>
    /// Matches the exact runtime type: after binding a GraphicsAPI, asking for GraphicsAPI finds
    /// it, while asking for ISettingsGroup throws.
    /// </summary>
    public T Call<T>()
        where T : ISettingsGroup => _bindings.GetValueOrDefault(typeof(T)) switch
        {
            T group => group,
            null => throw new ArgumentException($"Invalid requiered type {typeof(T).Name}"),
            var other => throw new ArgumentException(
                $"Invalid setting cast. Requiered: {typeof(T).Name}. Binded: {other.GetType().Name}"),
        };
}
