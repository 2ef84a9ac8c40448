using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Laundry.Game.Composition;

/// <summary>Comes before any installer that reads the configuration.</summary>
public sealed class GameplayInstaller : Installer
{
    public required GameplayConfiguration Configuration { get; init; }

    public override void InstallBindings()
    {
        DiObject diObject = new(Container);
        Container.Bind<DataRestorer>();
        Container.Bind(diObject);
        Container.Bind(new DiObjectPoolFactory(diObject));

        Container.Bind<IPlayerConfig>(Configuration);
        Container.Bind<IGameModeConfig>(Configuration);
        Container.Bind<IRaycastConfig>(Configuration);
        Container.Bind<IDeviceConfig>(Configuration);
        Container.Bind<INPCConfig>(Configuration);
        Container.Bind<IOrderConfig>(Configuration);
        Container.Bind<ITrashConfig>(Configuration);
        Container.Bind<IItemConfigWrapper>(new ItemConfigWrapper(Configuration.ItemDatabase));

        // Made once the scene's services are all bound, so that it hears every change from the first frame.
        Container.BindAll<SavesFollowPlay>().Eager();
    }
}
