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
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Decor;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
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

    public override void InstallBindings()
    {
        var switcher = Container.Create<GameModeSwitcher>();
        Container.BindAll(switcher);
        BindRays();
        BindBuilder();
        Container.Bind<IDeviceStatusHandler>(new DeviceStatusHandler(switcher));
        BindOlderModes(switcher);
        Container.BindAll(Container.Create<CameraLayerHandler>(TransportingLayer));
        Container.Bind(new BoxTransferHandler());
        Container.Bind<IDisplayTextLabelHandler>(new DisplayTextLabelHandler(switcher));
        Container.Bind(Container.Create<DisplayCommandsSystemMapAction>(Container.Create<SystemModeBinding>()));
        BindBoxTransferMode();
    }

    protected override void OnStart()
    {
        InitEquipment();
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
    }

    // The binding made here is never handed out: whoever first asks for one gets another, made then.
    private void BindBoxTransferMode()
    {
        Container.Create<BoxTransferModeBinding>();
        Container.Bind<BoxTransferModeBinding>();
    }

    private static RaycastProperty GetRaycastProperty(MainCamera camera, RaycastConfig config) =>
        new(camera.Owner, config.Distance, config.LayerMask);

    private void InitEquipment() => Container.Resolve<IReadonlyAggregator>().GetData<ItemData>()
        .Init(Container.Resolve<IItemHandler>(), Container.Resolve<EquipmentBuilder>());

    private void BindBuilder()
    {
        var builder = Container.Create<EquipmentBuilder>();
        Container.BindAll(builder);
        WaitProcess(builder.CreateItemsRecoverEquipmentProcess);
    }

    // The older layer is composed as it always was, though its pump reports nothing and so none of it acts on a target.
    private void BindOlderModes(GameModeSwitcher switcher)
    {
        var (pump, expector) = (Container.Resolve<IRaycastHandler>(), Container.Resolve<ICommandExpector>());
        var outlines = Container.Resolve<IOutlineHandler>();
        var statusHandler = Container.Resolve<IDeviceStatusHandler>();
        var interactionInput = Container.Create<InteractionInputBinding>();
        pump.Bind(new InteractionBehaviour(Ray(RaycastProperty.FirstPerson), expector, interactionInput, [], []));
        var building = Container.Create<BuildingMode>(
            Ray(RaycastProperty.FirstPerson), Ray(RaycastProperty.ReplaceObject), expector, Container.Create<BuildingModeBinding>(),
            statusHandler);
        Container.Bind(building);
        pump.Bind(building);
        switcher.AddGamemode(building);
        outlines.AddStrategy(new BuildingModeOulineStrategy(building, AvailableOutline, NonAvailableOutline));

        var purchases = Container.Resolve<IPurchaseService>();
        var prices = Container.Resolve<IConfigStore>().Get<UtilityPrices>()
            ?? throw new InvalidOperationException("The repair prices are missing.");
        var repair = Container.Create<RepairMode>(
            Ray(RaycastProperty.FirstPersonShort), expector, statusHandler, Container.Create<RepairModeBinding>(),
            Container.Resolve<ItemRepairer>(), new DecreatorMoneyForRepair(purchases, prices.PriceRepairUnit), purchases);
        pump.Bind(repair);
        switcher.AddGamemode(repair);
        outlines.AddStrategy(new RepairOutlineStrategy(repair, AvailableOutline));
        var cleaning = Container.Create<CleaningMode>(Ray(RaycastProperty.FirstPerson), expector, Container.Create<CleaningModeBinding>());
        pump.Bind(cleaning);
        Container.Bind(cleaning);
        outlines.AddStrategy(new CleanOutlineStrategy(cleaning, AvailableOutline));
        var cashRegister = new CashRegisterMode(Ray(RaycastProperty.FirstPerson), expector);
        pump.Bind(cashRegister);
        switcher.AddGamemode(cashRegister);
        var coinCollector = new CoinCollector(
            Container.Resolve<IToolService>().Get<CoinReciverTool>(GameMode.CashCleaner), Container.Resolve<ILocalWalletHandler>());
        var equipment = new EquipmentMode(
            Ray(RaycastProperty.FirstPerson), expector, Container.Create<EquipmentInputBinding>(interactionInput), switcher,
            Container.Resolve<IItemConfigWrapper>());
        _ = new FoodContract(equipment, Container.Resolve<FoodHandler>());
        pump.Bind(equipment);
        switcher.AddGamemode(equipment);
        outlines.AddStrategy(new CafeOutlineStrategy(equipment, AvailableOutline));
        _ = new EquipmentModeSoundHandler(equipment, Container.Resolve<Source<SoundEnum>>());
        outlines.AddStrategy(new DeskTabletOutlineStrategy(AvailableOutline));
        pump.Bind(Container.Create<TabletDeskInputHandler>(Ray(RaycastProperty.FirstPerson)));
        _ = new RepairModeSoundHandler(Container.Resolve<Source<SoundEnum>>(), repair);
        Container.Bind(Container.Create<DecorPaintProcessor>(RollerNoMoney));

        var config = Container.Resolve<IGameModeConfig>();
        switcher.SwitchModeTo(config.InitialGameMode);
        Container.BindAll(Container.Create<ItemRemover>());
        Container.Bind<IGameModeContentConfig>(new GameModeContextContainer(config.GameModeContent));
        Container.Bind<ICoinCollector>(coinCollector);

        IRaycastProperty Ray(string id) => Container.Resolve<IRaycastProperty>(id);
    }

    private void BindRays()
    {
        var (rays, camera) = (Container.Resolve<IRaycastConfig>(), Container.Resolve<MainCamera>());
        Bind(RaycastProperty.FirstPerson, rays.FirstPersonRaycast);
        Bind(RaycastProperty.FirstPersonShort, rays.ShortFirstPersonRaycast);
        Bind(RaycastProperty.ReplaceObject, rays.BuildingSystemRaycast);

        void Bind(string id, RaycastConfig config) =>
            Container.Bind<IRaycastProperty>(GetRaycastProperty(camera, config)).WithId(id);
    }
}
