using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Player.Body.Composition;

/// <summary>Puts the player into the scene, in control. It follows the camera, sound and input installers.</summary>
public sealed class PlayerInstaller : Installer
{
    public required Template<Player> PlayerPrefab { get; init; }

    public override void InstallBindings()
    {
        var player = new PlayerBuilder(new(new(Container), PlayerPrefab)).Construct();
        player.Init(Container.Resolve<IInputContextHandler>());
        Container.Resolve<MainCamera>().Init(player);
        Container.BindAll(player);

        Container.Resolve<IInputContextHandler>().SetContext(InputContextType.GAMEPLAY);
    }
}
