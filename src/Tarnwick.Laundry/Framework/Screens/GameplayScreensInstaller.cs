using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Player.Input.Bindings;

namespace Tarnwick.Laundry.Framework.Screens;

/// <summary>Binds the services that only the gameplay scene's windows use.</summary>
public sealed class GameplayScreensInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<DisplayCommandsSystemMapAction>().WithArguments(Container.Create<SystemModeBinding>());
    }
}
