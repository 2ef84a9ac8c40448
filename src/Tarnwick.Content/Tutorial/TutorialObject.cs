using Tarnwick.Content.Items;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Checkers;
using Tarnwick.Laundry.Hud.Tutorial.Conditions;

namespace Tarnwick.Content.Tutorial;

/// <summary>Where the tutorial's markers stand in the gameplay scene, in world space.</summary>
/// <param name="SignMarker">Stands on the door sign itself and goes wherever the sign goes.</param>
/// <param name="RackShelf">The first shelf of the starting rack, which a new laundry finds stocked.</param>
/// <param name="RackShelf2">The free shelf beside it, where the first crate is to go.</param>
public sealed record TutorialPlaces(
    SceneObject SignMarker, Vector3 RackShelf, Vector3 RackShelf2, Vector3 TrashBin, Vector3 DeliveryZone, Vector3 Car);

/// <summary>
/// The tutorial object of the gameplay scene: the driver with its markers, zone checkers, pages, limits and first stock. Our
/// street has no device shop or chemist to walk into, so their markers and checkers wait out of sight, and no quest shows them.
/// </summary>
public static class TutorialObject
{
    private const float MarkerHeight = 0.4f;

    // Deep under the street, where a checker that is never switched on has nothing to find.
    private static readonly Vector3 Elsewhere = new(0f, -40f, 0f);

    /// <summary>How many of each machine the tutorial's shopping step would let the player buy.</summary>
    public static ItemCount[] ItemLimits { get; } =
    [
        new(MachineItems.Washers[0], 1),
        new(MachineItems.Washers[1], 1),
        new(MachineItems.Dryers[0], 1),
        new(MachineItems.IroningBoards[0], 1),
        new(FurnishingItems.LaundryCart, 1),
    ];

    public static Template Build(TutorialPlaces places) => new("Tutorial", root =>
    {
        var laundryChecker = Checker(root, "Laundry checker", SitePlan.Laundry, SitePlan.Entrance);
        var techShopChecker = Checker(root, "Device shop checker", Rect.At(-1f, -1f, 2f, 2f), Vector3.Zero, Elsewhere);
        var chemicalShopChecker = Checker(root, "Chemist checker", Rect.At(-1f, -1f, 2f, 2f), Vector3.Zero, Elsewhere);
        var universal = Marker(root, "Universal marker", Vector3.Zero);

        var chekerPay = root.Add(new ChekerPayTutorial
        {
            ConfigWash1 = MachineItems.Washers[0],
            ConfigWash2 = MachineItems.Washers[1],
            ConfigDryer1 = MachineItems.Dryers[0],
            ConfigIronboard1 = MachineItems.IroningBoards[0],
            ConfigTrek1 = FurnishingItems.LaundryCart,
        });
        root.Add(new TutorialQuestHandler
        {
            DefaultQuest = TutorialQuests.PlaceItemAtRack,
            BackgroundQuest = TutorialQuests.RunLaundry,
            LastTrackableQuest = TutorialQuests.UseCashCleaner,
            QuestionButton = QuestionButtons.QuestionButton(root),
            ChekerPayTutorial = chekerPay,
            MarkerTechShop = Unseen(root, "Device shop marker"),
            IndicatorEnterTechShop = Unseen(root, "Device shop entry"),
            CheckerTechShop = techShopChecker,
            MarkerChemicalShop = Unseen(root, "Chemist marker"),
            IndicatorEnterChemicalShop = Unseen(root, "Chemist entry"),
            CheckerChemicalShop = chemicalShopChecker,
            MarkerLaundry = Marker(root, "Laundry marker", SitePlan.Entrance + new Vector3(0f, 2.4f, 0f)),
            MarkerCashRegister = Marker(root, "Register marker", Vector3.Zero),
            CheckerLayndry = laundryChecker,
            IndicatorEnterLaundry = Marker(root, "Laundry entry", SitePlan.Entrance + new Vector3(0f, 1.2f, -0.6f)),
            MarkerSign = places.SignMarker,
            MarkerRackShelf = Marker(root, "Shelf marker", places.RackShelf2 + new Vector3(0f, MarkerHeight, 0f)),
            MarkerRackShelf2 = Marker(root, "Second shelf marker", places.RackShelf + new Vector3(0f, MarkerHeight, 0f)),
            MarkerTrashBin = Marker(root, "Trash can marker", places.TrashBin + new Vector3(0f, 1.4f, 0f)),
            MarkerDeliveryZone = Marker(root, "Delivery marker", places.DeliveryZone + new Vector3(0f, 1f, 0f)),
            FirstQuestArrowUI = Arrow(universal, "First crate arrow"),
            MovementTutorial = TutorialKits.Movement,
            CleaningTutorial = TutorialKits.Cleaning,
            PlaceDeviceTutorial = TutorialKits.PlaceDevice,
            PlaceWaitingSpotTutorial = TutorialKits.PlaceWaitingSpot,
            CassaTutorial = TutorialKits.Cassa,
            MoneygunTutorial = TutorialKits.Moneygun,
            BuyLicenseTutorial = TutorialKits.BuyLicense,
            BuyBleachAndNewWashingMachineTutorial = TutorialKits.BuyBleachAndNewWashingMachine,
            RepairMachinesTutorial = TutorialKits.RepairMachines,
            MarkerCar = Marker(root, "Car marker", places.Car + new Vector3(0f, 1.2f, 0f)),
            MarkerUniversal = universal,
            ItemLimitCount = ItemLimits,
            AllTutorialQuests = TutorialQuests.All,
            InitialItemBoxConfig = ConsumableItems.Bleach,
            InitialItemRakeShelfConfig = ConsumableItems.Powder,
            InitialItemsCount = 10,
        });
    });

    private static SceneObject Marker(SceneObject parent, string name, Vector3 position) => Beacons.Beacon(parent, name, position);

    private static SceneObject Arrow(SceneObject parent, string name) => Beacons.Arrow(parent, name);

    // For the shops that our street lacks: nothing to show, and never shown.
    private static SceneObject Unseen(SceneObject parent, string name)
    {
        var marker = parent.AddChild(name, Elsewhere);
        marker.SetActive(false);
        return marker;
    }

    // A zone as tall as a room, and a doorway trigger that finds out, whenever the player walks through it, which side they left on.
    private static CheckerPlayer Checker(SceneObject parent, string name, Rect floor, Vector3 doorway, Vector3 offset = default)
    {
        var checker = parent.AddChild(name, doorway + offset);
        var entrance = checker.MakeSolid(Bounds.Around(new(0f, 1.1f, 0f), new(2.4f, 2.2f, 0.6f)), Layers.Zones);
        entrance.IsTrigger = true;
        var zone = checker.AddChild("Zone", new Vector3(floor.Center.X, 0f, floor.Center.Y) - doorway);
        var box = zone.MakeSolid(Bounds.Around(new(0f, 1.6f, 0f), new(floor.Size.X, 3.2f, floor.Size.Y)), Layers.Zones);
        box.Enabled = false;
        var component = checker.Add(new CheckerPlayer { OverlapCollider = box, MaskDetect = LayerMask.Of(Layers.Player) });
        checker.SetActive(false);
        return component;
    }
}
