namespace Tarnwick.Laundry.Game.Configs;

public interface IConfigStore
{
    /// <summary>The config of exactly this class, if there is one.</summary>
    T? Get<T>()
        where T : Config;

    /// <summary>Adds the configs. The first of each class wins.</summary>
    void Initialize(IEnumerable<Config> configs);
}
