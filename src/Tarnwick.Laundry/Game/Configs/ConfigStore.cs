/*
 * Keys each config by its runtime class, so asking for a base class finds nothing, even when a
 * derived config is stored.
 */
namespace Tarnwick.Laundry.Game.Configs;

public sealed class ConfigStore : IConfigStore
{
    private readonly Dictionary<Type, Config> _configs = [];

    public T? Get<T>()
        where T : Config => (T?)_configs.GetValueOrDefault(typeof(T));

    public void Initialize(IEnumerable<Config> configs)
    {
        foreach (var config in configs)
            _configs.TryAdd(config.GetType(), config);
    }
}
