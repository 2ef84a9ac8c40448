/*
 * Fills the store before binding it, so that whoever resolves IConfigStore finds the configs
 * present.
 */
using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Game.Configs;

public sealed class ConfigsInstaller(IReadOnlyList<Config> configs) : Installer
{
    public override void InstallBindings()
    {
        var store = new ConfigStore();
        store.Initialize(configs);
        Container.Bind<IConfigStore>(store);
    }
}
