using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Player.Body.Composition;

/// <summary>Puts the player into the scene, in control. It follows the camera, sound, gameplay and input installers.</summary>
public sealed class PlayerInstaller : Installer
{
    public override void InstallBindings()
    {
        var contexts = Container.Resolve<IInputContextHandler>();
        PlayerSpawner spawner = new(Container.Resolve<DiObject>(), Container.Resolve<IPlayerConfig>().PlayerPrefab);
        var player = new PlayerBuilder(spawner).Construct();
        player.Init(contexts);
        Container.Resolve<MainCamera>().Init(player);
        Container.BindAll(player);
    }
}
