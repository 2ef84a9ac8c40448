/*
 * Fills the container with the services that depend on the laundry's scene objects, creating some
 * of them here and handing scene objects their collaborators. InstallBindings runs the steps one
 * after another, and the container is what they share: a step can resolve only what an earlier
 * step or an earlier installer has bound. The scene setups and screen relays therefore come first,
 * then pathfinding, then the rooms that need it.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Navigation;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Screens.Fading;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Hud.Popups;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Orders.WorkingPlaces;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Rooms.Modificators;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Game.Premises;

/// <summary>
/// Binds the services that need the laundry's scene objects. It follows the data, wallet, day clock, equipment, order and
/// player installers.
/// </summary>
public sealed class EnvironmentInstaller : Installer
{
    private const float ReachThreshold = 1f;

    public required EnvironmentSetup EnvironmentSetup { get; init; }
    public required LaundrySetup LaundrySetup { get; init; }
    public required PathGrid PathGrid { get; init; }
    public required IReadOnlyList<RoomUnlockable> Unlockables { get; init; }
    public required TextColorConfig NoSleepNoticeColor { get; init; }
    public required TutorialQuestWrapper TutorialQuestWrapper { get; init; }

    /// <summary>
    /// The order matters: InstallRooms resolves the IPathfindingWrapper that InstallMovement binds,
    /// so moving it earlier would leave its navigation modificators with no path service to
    /// receive.
    /// </summary>
    public override void InstallBindings()
    {
        InstallSetups();
        InstallScreenRelays();
        InstallMovement();
        InstallSleep();
        InstallRooms();
        InstallTrash();
        InstallItemServices();
        InstallCafe();
    }

    private void InstallSetups()
    {
        Container.Bind(EnvironmentSetup);
        Container.Bind(LaundrySetup);
        // The same object is bound again under the narrow interface, so code that only needs the
        // pre-loaded items does not have to depend on the whole scene component.
        Container.Bind<IInitialItemStorage>(LaundrySetup);

        var sign = Container.Create<SignHandler>();
        Container.Bind(sign);
        // The sign in the scene gets the very handler that was just bound, so the view and the
        // services work on one SignHandler.
        LaundrySetup.Init(sign);
        Container.Bind(TutorialQuestWrapper);
    }

    // These let the services below reach windows that do not exist yet.
    private void InstallScreenRelays()
    {
        Container.Bind(new FadeHandler());
        Container.Bind(new EndDayPopUpWrapper());
        Container.Bind(new MiniNoticeWrapper());
    }

    private void InstallMovement()
    {
        Container.Bind<IPathfindingWrapper>(new GridPathfinderWrapper(PathGrid, ReachThreshold));
        Container.Bind<TeleportHandler>();
    }

    private void InstallSleep()
    {
        // The colour is passed by hand because this installer makes no binding for it; the
        // unlockable rooms are passed to RoomExpandingHandler in the same way.
        Container.BindAll(Container.Create<CarHandler>(NoSleepNoticeColor));
        Container.Bind<GameOverHandler>();
    }

    private void InstallRooms()
    {
        RoomHandler rooms = new(LaundrySetup.BuildingSettings);
        var paths = Container.Resolve<IPathfindingWrapper>();
        // Each navigation modificator gets the path service before the rooms are handed to
        // RoomData and bound, so whoever reaches the rooms through either finds them already
        // connected to it.
        foreach (var modificator in rooms.Rooms.SelectMany(room => room.GetAnyModificators<NavRoomModificator>()))
            modificator.Init(paths);
        Container.Resolve<IReadonlyAggregator>().GetData<RoomData>().Init(rooms);
        Container.Bind(rooms);
        Container.Bind(Container.Create<RoomExpandingHandler>(Unlockables));
    }

    private void InstallCafe() => Container.BindAll(Container.Create<CoffeeMachineHandler>());

    private void InstallTrash()
    {
        var trash = Container.Create<TrashHandler>();
        // Bound before the next two handlers are created, so that the container can already supply
        // it to them.
        Container.BindAll(trash);
        Container.BindAll(Container.Create<TrashLaundrySoundHandler>());
        Container.Bind(Container.Create<CleanerTrashHandler>());
    }

    // These follow the items that stand in the laundry, so they must exist before the saved ones are restored.
    private void InstallItemServices()
    {
        Container.Bind<IDefferedTargetProducer>(Container.Create<WaitingSpotHandler>());
        Container.Bind(Container.Create<RepairableHandler>());
    }
}
