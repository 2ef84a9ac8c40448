using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Settings;

namespace Tarnwick.Laundry.Framework.Settings;

/// <summary>
/// Gives a scene its settings groups, over the application's store. It comes after the main camera's installer.
/// </summary>
public sealed class SettingsInstaller : Installer
{
    public override void InstallBindings()
    {
        SettingsAPI settings = new(Container.Resolve<SettingsStore>());
        settings.Bind(Container.Create<GameplayAPI>());
        settings.Bind(new GraphicsAPI());
        settings.Bind(Container.Create<AudioAPI>());
        Container.Bind<ISettingsHandler>(new SettingsHandler());
        Container.Bind<ISettingsAPI>(settings);
    }
}
