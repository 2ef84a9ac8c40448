/*
 * Wires the older layer of player modes together and then sets play going. InstallBindings
 * resolves the services, creates the switcher and the equipment builder, and binds the camera rays
 * by id. It then builds the modes, giving each to the raycast pump and, where it has them, to the
 * switcher and an outline strategy. The order matters: rays come before the modes that resolve
 * them, and modes before the switch to the initial one. OnStart relies on fields that
 * InstallBindings fills.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Decor;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Laundry.Player.OlderModes.Building;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.OlderModes.Outlines;
using Tarnwick.Laundry.Player.OlderModes.Raycasting;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Player.Modes;

/// <summary>Composes what the modes share, and starts play in the normal one.</summary>
public sealed class GameModeInstaller : ServiceInstaller
{
    /// <summary>Drawn only while something is being placed.</summary>
    public required LayerMask TransportingLayer { get; init; }

    /// <summary>How the older modes outline what they can work on.</summary>
    public required OutlineConfig AvailableOutline { get; init; }

    /// <summary>How the older building mode outlines what it cannot take.</summary>
    public required OutlineConfig NonAvailableOutline { get; init; }

    /// <summary>The colour of the notice that the wallet cannot pay for a coat of paint.</summary>
    public required TextColorConfig RollerNoMoney { get; init; }

    /// <summary>
    /// These three outlive InstallBindings because InitEquipment needs them in OnStart; everything
    /// else there is a local or lives in the container.
    /// </summary>
    private IReadonlyAggregator _aggregator;
    private EquipmentBuilder _equipmentBuilder;
    private IItemHandler _itemHandler;

    public override void InstallBindings()
    {
        // Everything the older layer is made of, asked for first, so that a scene whose installers run in the wrong order
        // fails here. The checkout, the player's configuration, the player and the naming handler are not used further.
        var tools = Container.Resolve<IToolService>();
        // Shared by the repair mode and the object that charges for repairs.
        var purchases = Container.Resolve<IPurchaseService>();
        var expector = Container.Resolve<ICommandExpector>();
        var rays = Container.Resolve<IRaycastConfig>();
        var pump = Container.Resolve<IRaycastHandler>();
        var modesConfig = Container.Resolve<IGameModeConfig>();
        Container.Resolve<ICheckoutSelfServiceToggler>();
        var wallet = Container.Resolve<ILocalWalletHandler>();
        _itemHandler = Container.Resolve<IItemHandler>();
        // Asked for only to prove that it is bound, like the notices further down; both results
        // are dropped.
        Container.Resolve<IItemProducer>();
        Container.Resolve<IPlayerConfig>();
        var camera = Container.Resolve<MainCamera>();
        Container.Resolve<IPlayer>();
        var outlines = Container.Resolve<IOutlineHandler>();
        _aggregator = Container.Resolve<IReadonlyAggregator>();
        var itemConfigs = Container.Resolve<IItemConfigWrapper>();
        var sound = Container.Resolve<Source<SoundEnum>>();
        var repairer = Container.Resolve<ItemRepairer>();
        var food = Container.Resolve<FoodHandler>();
        Container.Resolve<MiniNoticeWrapper>();
        Container.Resolve<LaundryNameHandler>();

        // Made before the modes, because the status handler, the label handler and the equipment
        // mode take this instance, and the modes are registered on it below.
        var switcher = Container.Create<GameModeSwitcher>();
        Container.BindAll(switcher);
        _equipmentBuilder = Container.Create<EquipmentBuilder>();
        Container.BindAll(_equipmentBuilder);
        // One instance serves the container, the building mode and the repair mode, so they share
        // the same device status.
        var statusHandler = new DeviceStatusHandler(switcher);
        Container.Bind<IDeviceStatusHandler>(statusHandler);
        Container.Bind<IDisplayTextLabelHandler>(new DisplayTextLabelHandler(switcher));
        // Has to run before the first call of Ray, which resolves these bindings by id.
        BindRays(rays, camera);
        Container.Bind(new BoxTransferHandler());

        // Kept in a local because the equipment mode's binding is built around the same instance
        // further down.
        var interactionInput = Container.Create<InteractionInputBinding>();
        // The plain interaction is driven by the pump alone and is not a mode of the switcher.
        pump.Bind(new InteractionBehaviour(Ray(RaycastProperty.FirstPerson), expector, interactionInput, [], []));
        // Building is the one mode here with two rays: the first-person one and the one for
        // replacing objects.
        var building = Container.Create<BuildingMode>(
            Ray(RaycastProperty.FirstPerson), Ray(RaycastProperty.ReplaceObject), expector, Container.Create<BuildingModeBinding>(),
            statusHandler);
        Container.Bind(building);
        // The container, the pump, the switcher and the outline strategy all get this same
        // instance, so an outline reflects the mode that is really running.
        pump.Bind(building);
        switcher.AddGamemode(building);
        outlines.AddStrategy(new BuildingModeOulineStrategy(building, AvailableOutline, NonAvailableOutline));

        // Repair cannot be priced without this record, so a missing one stops the installation
        // here and not at the first repair.
        var prices = Container.Resolve<IConfigStore>().Get<UtilityPrices>()
            ?? throw new InvalidOperationException("The repair prices are missing.");
        // Repair alone uses the short ray, so its reach is set apart from that of the other modes.
        var repair = Container.Create<RepairMode>(
            Ray(RaycastProperty.FirstPersonShort), expector, statusHandler, Container.Create<RepairModeBinding>(), repairer,
            new DecreatorMoneyForRepair(purchases, prices.PriceRepairUnit), purchases);
        pump.Bind(repair);
        switcher.AddGamemode(repair);
        outlines.AddStrategy(new RepairOutlineStrategy(repair, AvailableOutline));
        // Cleaning is pumped, bound and outlined, but it is not registered with the switcher here,
        // unlike building, repair, the cash register and equipment.
        var cleaning = Container.Create<CleaningMode>(Ray(RaycastProperty.FirstPerson), expector, Container.Create<CleaningModeBinding>());
        pump.Bind(cleaning);
        Container.Bind(cleaning);
        outlines.AddStrategy(new CleanOutlineStrategy(cleaning, AvailableOutline));
        var cashRegister = new CashRegisterMode(Ray(RaycastProperty.FirstPerson), expector);
        pump.Bind(cashRegister);
        switcher.AddGamemode(cashRegister);
        // This processor and the coin collector are built here but bound only near the end, after
        // the initial mode has been entered.
        var paintProcessor = Container.Create<DecorPaintProcessor>(RollerNoMoney);
        var coinCollector = new CoinCollector(tools.Get<CoinReciverTool>(GameMode.CashCleaner), wallet);
        var equipment = new EquipmentMode(
            Ray(RaycastProperty.FirstPerson), expector, Container.Create<EquipmentInputBinding>(interactionInput), switcher,
            itemConfigs);
        // Created for what its constructor does with the two arguments, since the result is
        // dropped; the same goes for the two sound handlers below.
        _ = new FoodContract(equipment, food);
        pump.Bind(equipment);
        switcher.AddGamemode(equipment);
        outlines.AddStrategy(new CafeOutlineStrategy(equipment, AvailableOutline));
        _ = new EquipmentModeSoundHandler(equipment, sound);
        // This strategy depends on no mode, so it takes only the outline.
        outlines.AddStrategy(new DeskTabletOutlineStrategy(AvailableOutline));
        pump.Bind(Container.Create<TabletDeskInputHandler>(Ray(RaycastProperty.FirstPerson)));
        var systemMap = Container.Create<DisplayCommandsSystemMapAction>(Container.Create<SystemModeBinding>());
        _ = new RepairModeSoundHandler(sound, repair);

        // Comes after the last AddGamemode, so that whichever of the four registered modes the
        // configuration names can be found.
        switcher.SwitchModeTo(modesConfig.InitialGameMode);
        // This binding and those below it are made after the switch, so nothing that runs during
        // the switch can count on them.
        Container.BindAll(Container.Create<ItemRemover>());
        // The method itself is handed over, not its result, so WaitProcess decides when the
        // recovery runs.
        WaitProcess(_equipmentBuilder.CreateItemsRecoverEquipmentProcess);
        var cameraLayers = Container.Create<CameraLayerHandler>(TransportingLayer);
        Container.Bind<IGameModeContentConfig>(new GameModeContextContainer(modesConfig.GameModeContent));
        Container.Bind(systemMap);
        Container.Bind<ICoinCollector>(coinCollector);
        Container.BindAll(cameraLayers);
        Container.Bind(paintProcessor);
        BindBoxTransferMode();

        // Only the three ids bound in BindRays are provided here; a mode that needs a different
        // reach needs a new id there first.
        IRaycastProperty Ray(string id) => Container.Resolve<IRaycastProperty>(id);
    }

    /// <summary>
    /// Needs InstallBindings to have run, as the fields read here are null until then.
    /// </summary>
    protected override void OnStart()
    {
        // The item data gets its handler and builder before the mode signal goes out, so listeners
        // to the mode change find it set up.
        InitEquipment();
        // GameModeProvider hears this and moves from None to Normal. It is separate from
        // SwitchModeTo above, which drives the older switcher.
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
    }

    // The binding made here is never handed out: whoever first asks for one gets another, made then.
    private void BindBoxTransferMode()
    {
        Container.Create<BoxTransferModeBinding>();
        Container.Bind<BoxTransferModeBinding>();
    }

    /// <summary>
    /// All the rays share the camera's scene object and differ only in the distance and layers of
    /// their configuration.
    /// </summary>
    private static RaycastProperty GetRaycastProperty(MainCamera camera, RaycastConfig config) =>
        new(camera.Owner, config.Distance, config.LayerMask);

    private void InitEquipment() => _aggregator.GetData<ItemData>().Init(_itemHandler, _equipmentBuilder);

    /// <summary>
    /// The ids and the configuration names do not match word for word: ReplaceObject takes its
    /// values from BuildingSystemRaycast.
    /// </summary>
    private void BindRays(IRaycastConfig rays, MainCamera camera)
    {
        Bind(RaycastProperty.FirstPerson, rays.FirstPersonRaycast);
        Bind(RaycastProperty.FirstPersonShort, rays.ShortFirstPersonRaycast);
        Bind(RaycastProperty.ReplaceObject, rays.BuildingSystemRaycast);

        // All are bound under the same interface, so the id is what tells them apart.
        void Bind(string id, RaycastConfig config) =>
            Container.Bind<IRaycastProperty>(GetRaycastProperty(camera, config)).WithId(id);
    }
}
