/*
 * Supplies the lists of classes from which the installers bind a scene's services. Two private
 * arrays pair each type with a flag for its scenes; they are joined, Early first, into MainMenu
 * and Gameplay, which carry the types alone. ContainerExtensions.Configure walks such a list in
 * order, binds the classes assignable to the installer's marker and passes over the rest. Nothing
 * removes duplicates on the way, so a class should have one line in one array, or it would be
 * bound twice.
 */
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Creation;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Framework.Ads;
using Tarnwick.Laundry.Framework.Ads.Services;
using Tarnwick.Laundry.Framework.Analytics;
using Tarnwick.Laundry.Framework.Saves.Storages;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.Saves.Storages.Player;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Customers.Trees;
using Tarnwick.Laundry.Npc.Customers.Trees.Fabrics;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Outlines.Manual;
using Tarnwick.Laundry.Player.Placement.Snapping;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>
/// Every class that carries one of the two markers, in binding order, which is also the order of their hooks.
/// A line reads <c>Shared(typeof(X))</c> for a service of both scenes, or <c>GameplayOnly(typeof(X))</c>.
/// </summary>
public static class MarkedServices
{
    /// <summary>
    /// Being in this array does not decide which installer binds a class, since the installers pick
    /// by marker interface from the joined list. What it fixes is position: these entries precede
    /// all of Ordinary in both lists, and moving a line changes the order of the BindAll calls. The
    /// two flags of a related pair can differ: QueueDataStorage is shared and QueueDataHandler is
    /// not, so the main menu lists the storage without its handler.
    /// </summary>
    private static readonly Entry[] Early =
    [
        GameplayOnly(typeof(ClientBubblesService)),
        Shared(typeof(PlayerDataHandler)),
        Shared(typeof(PlayerDataStorage)),
        Shared(typeof(LaundryDataHandler)),
        Shared(typeof(LaundryDataStorage)),
        Shared(typeof(EnergyDataHandler)),
        Shared(typeof(EnergyDataStorage)),
        GameplayOnly(typeof(QueueDataHandler)),
        Shared(typeof(QueueDataStorage)),
        Shared(typeof(JsonSaveLoadService)),
        Shared(typeof(JsonSerializer)),
        Shared(typeof(EnergyService)),
        GameplayOnly(typeof(PlayerInteractableProvider)),
        GameplayOnly(typeof(ToolService)),
        GameplayOnly(typeof(RepairStatusHandler)),
        GameplayOnly(typeof(LaundrySessionDataHandler)),
        GameplayOnly(typeof(LaundrySessionStorage)),
        GameplayOnly(typeof(ClientSessionDataHandler)),
        GameplayOnly(typeof(ClientsSessionStorage)),
        GameplayOnly(typeof(NPCSpawner)),
        GameplayOnly(typeof(NPCClientBehaviorTreesService)),
        GameplayOnly(typeof(GoToLaundryClientTreeFabric)),
        GameplayOnly(typeof(LeaveLaundryClientTreeFabric)),
        GameplayOnly(typeof(EnterQueueClientTreeFabric)),
        GameplayOnly(typeof(WaitForFreeMachinesTreeFabric)),
        GameplayOnly(typeof(WaitInQueueClientTreeFabric)),
        GameplayOnly(typeof(GrabConsumablesTreeFabric)),
        GameplayOnly(typeof(HandleIroningBoardsClientTreeFabric)),
        GameplayOnly(typeof(HandleOrderTreeFabric)),
        GameplayOnly(typeof(LoadWashingMachinesClientTreeFabric)),
        GameplayOnly(typeof(ReleaseWashingMachinesClientTreeFabric)),
        GameplayOnly(typeof(WaitForAllMachinesClientTreeFabric)),
        GameplayOnly(typeof(LoadDryersClientTreeFabric)),
        GameplayOnly(typeof(ReleaseDryersClientTreeFabric)),
        GameplayOnly(typeof(WaitForAllDryersClientTreeFabric)),
        GameplayOnly(typeof(ItemsGridService)),
        GameplayOnly(typeof(RacksService)),
    ];

    /// <summary>
    /// A new service needs both its line and its marker interface. With the line alone, Configure
    /// finds no marker that fits and skips the class without an error.
    /// </summary>
    private static readonly Entry[] Ordinary =
    [
        GameplayOnly(typeof(SelectableIdProvider)),
        GameplayOnly(typeof(SelectableProcessor)),
        Shared(typeof(AnalyticsHandler)),
        Shared(typeof(AnalyticsHelper)),
        Shared(typeof(AttributionWrapper)),
        Shared(typeof(AdManager)),
        Shared(typeof(RewardedAdService)),
        Shared(typeof(AdImpressionCallbackService)),
        Shared(typeof(InterstitialAdService)),
        Shared(typeof(InterstitialServiceInstaller)),
        Shared(typeof(AdConfigProvider)),
        GameplayOnly(typeof(GameModeProvider)),
        GameplayOnly(typeof(BoxCarryingGameModeHandler)),
        GameplayOnly(typeof(BoxPlacingGameModeHandler)),
        GameplayOnly(typeof(BoxUnpackingGameModeHandler)),
        GameplayOnly(typeof(BuildingGameModeHandler)),
        GameplayOnly(typeof(CashCleanerGameModeHandler)),
        GameplayOnly(typeof(CashRegisterGameModeHandler)),
        GameplayOnly(typeof(DisabledGameModeHandler)),
        GameplayOnly(typeof(NormalGameModeHandler)),
        GameplayOnly(typeof(RepairGameModeHandler)),
        GameplayOnly(typeof(OutlinesStorage)),
        GameplayOnly(typeof(SellService)),
        GameplayOnly(typeof(LicensesService)),
        GameplayOnly(typeof(WashingMachinesConfigStorage)),
        GameplayOnly(typeof(DeliveryService)),
        GameplayOnly(typeof(DeliveryZoneService)),
        GameplayOnly(typeof(DeliveryQueueStorage)),
        GameplayOnly(typeof(BoxesCreator)),
        GameplayOnly(typeof(ConsumablesBoxFactory)),
        GameplayOnly(typeof(FurnitureBoxFactory)),
        GameplayOnly(typeof(ObjectsSnappingSettings)),
        GameplayOnly(typeof(BoxesService)),
        GameplayOnly(typeof(BoxSignalsService)),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so both arrays must stay above this property;
    /// placed before them, it would read null and Concat would throw when the class is first used.
    /// Filtering keeps the order, so the list opens with PlayerDataHandler, the first shared entry,
    /// and ends with AdConfigProvider.
    /// </summary>
    public static IReadOnlyList<Type> MainMenu { get; } =
        [.. Early.Concat(Ordinary).Where(entry => entry.IsShared).Select(entry => entry.Type)];

    /// <summary>
    /// Takes both arrays whole, whatever the flag, so each type in MainMenu is here too and in the
    /// same relative order. It opens with ClientBubblesService, which MainMenu leaves out.
    /// </summary>
    public static IReadOnlyList<Type> Gameplay { get; } = [.. Early.Concat(Ordinary).Select(entry => entry.Type)];

    internal static Entry Shared(Type type) => new(type, IsShared: true);

    internal static Entry GameplayOnly(Type type) => new(type, IsShared: false);

    /// <summary>
    /// The flag is read only while MainMenu is being filtered: false keeps a type out of that list
    /// and changes nothing in Gameplay.
    /// </summary>
    internal readonly record struct Entry(Type Type, bool IsShared);
}
