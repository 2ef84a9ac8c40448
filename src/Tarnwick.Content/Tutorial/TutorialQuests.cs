using Tarnwick.Content.Items;
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Content.Tutorial;

/// <summary>
/// The tutorial's chain of quests. Each begins by telling the driver that it has started, and ends by stopping what it set going,
/// telling the driver that it is complete and giving the next. Every graph is a line, since a restored game runs again only the
/// running step and the steps before it. None waits for a new level, which is announced only once.
/// </summary>
public static class TutorialQuests
{
    private const string Handler = "QuestHandler";

    // Each quest names the next, so the chain is written from its end.

    /// <summary>The last quest that the list follows; completing it lets the player sell things back.</summary>
    public static QuestAsset UseCashCleaner { get; } = Chain(
        "UseCashCleaner", "Quests/useCashCleaner", next: null, stops: ["EndQuestMoneyGun"],
        [new("collect", "Quests/useCashCleaner/collect", new ValueAtLeast(Pattern("MoneyGun", "SetMoney"), 1f), ["StartQuestMoneyGun"])]);

    /// <summary>Completing it unlocks the coin collector.</summary>
    public static QuestAsset BuyBleachAndWashingMachine { get; } = Chain(
        "BuyBleachAndWashingMachine_Licence2", "Quests/buyBleachAndWasher", next: () => UseCashCleaner,
        stops: ["StopBuyingAndPlacingItems", "StopDeliveryMarker"],
        [
            new("order", "Quests/buyBleachAndWasher/order",
                new AllOf(On("AddDevice", TemplateName(ConsumableItems.Bleach)), On("AddDevice", TemplateName(LicenceTwoWasher))),
                ["StartBuyingAndPlacingItems", "StartPlaceItemsAtRackSilent", "StartBuyingItems_License2"]),
            new("place", "Quests/buyBleachAndWasher/place",
                new AllOf(On($"RackItem_{ItemType.BLEACH}", "Placed"), On("PlaceDevice", TemplateName(LicenceTwoWasher))),
                ["StartDeliveryMarker", "StartPlacingItems_License2"]),
        ]);

    /// <summary>The licence opens at level 2, so the quest waits while the player earns it; a licence bought earlier is told again.</summary>
    public static QuestAsset BuyLicence2 { get; } = Chain(
        "BuyLicence2", "Quests/buyLicence2", next: () => BuyBleachAndWashingMachine, stops: ["HideBuyLicenseTutorial"],
        [new("buy", "Quests/buyLicence2/buy", On("LicenseBought", "2"), ["ShowBuyLicenseTutorial", "CheckForExistingLicenses"])]);

    /// <summary>Its end lets customers come again after the register's lesson held them back.</summary>
    public static QuestAsset ServeCustomers { get; } = Chain(
        "ServeCustomers", "Quests/serveCustomers", next: () => BuyLicence2, stops: ["EndQuestCassa", "EndQuestMoneyGun"],
        [
            new("serve", "Quests/serveCustomers/serve",
                new OnMessage(3, Pattern("Order", "COMFIRMED"), Pattern("Order", "CONFIRMED_PARTIALLY")), ["StartQuestCassa"]),
        ]);

    public static QuestAsset OpenLaundry { get; } = Chain(
        "OpenLaundry", "Quests/openLaundry", next: () => ServeCustomers, stops: ["EndQuestSign"],
        [new("sign", "Quests/openLaundry/sign", On("Sign", "DayStarted"), ["StartQuestSign"])]);

    /// <summary>Completing it frees the door sign.</summary>
    public static QuestAsset ThrowBoxInTrash { get; } = Chain(
        "ThrowBoxInTrash", "Quests/throwBoxInTrash", next: () => OpenLaundry, stops: ["StopThrowBoxInTrashBin"],
        [new("bin", "Quests/throwBoxInTrash/bin", On("TrashBin", "Recycled"), ["ThrowBoxInTrashBin"])]);

    public static QuestAsset PlaceItemAtRack { get; } = Chain(
        "PlaceItemAtRack", "Quests/placeItemAtRack", next: () => ThrowBoxInTrash, stops: ["StopPlaceItemAtRack"],
        [
            new("grab", "Quests/placeItemAtRack/grab", On("GrabConsumableBox", "ConsumablesBox"),
                ["ShowMovementTutorial", "StartGrabbingAirConditionerBox"], ["StopGrabbingAirConditionerBox"]),
            // Every bottle of the crate goes up before the box may go in the bin.
            new("shelve", "Quests/placeItemAtRack/shelve", On("FirstCrate", "Emptied"), ["StartPlaceItemAtRack"]),
        ]);

    public static QuestAsset Cleaning { get; } = Chain(
        "cleaning", "Quests/cleaning", next: null, stops: ["StopCleaningTutorial"],
        [new("clean", "Quests/cleaning/clean", On("Trash", "Cleaned"), ["ShowCleaningTutorial"])], Pattern("CleaningTutorial"));

    public static QuestAsset RepairWashingMachines { get; } = Chain(
        "repair_washing_machines", "Quests/repair", next: null, stops: ["StopRepairMachinesTutorial"],
        [new("repair", "Quests/repair/repair", On("Repair"), ["ShowRepairMachinesTutorial"])], Pattern("RepairTutorial"));

    public static QuestAsset EndDay { get; } = Chain(
        "EndDay", "Quests/endDay", next: null, stops: ["DisableCarMarker"],
        [
            new("close", "Quests/endDay/close", On("Sign", "DayEnded", "1"), ["StartQuestEndDay"], ["ActivateCarMarker"]),
            new("sleep", "Quests/endDay/sleep", On("Day", "End"), []),
        ],
        Pattern("StartDayEndedTutorial"));

    /// <summary>
    /// Fills the moments between the others: it is given when the count of running tutorial quests drops to nothing, and ends as
    /// soon as the next one starts. It tells the driver nothing, so it is never counted.
    /// </summary>
    public static QuestAsset RunLaundry { get; } = new()
    {
        Id = "RunLaundry",
        TitleKey = "Quests/runLaundry",
        Nodes =
        [
            new()
            {
                Id = "run",
                DescriptionKey = "Quests/runLaundry/run",
                Condition = new ValueAtLeast(Pattern("QuestsCount", "Value"), 1f),
                Ends = QuestOutcome.Success,
            },
        ],
    };

    /// <summary>The quests that the driver looks up by id, the background one among them.</summary>
    public static IReadOnlyList<QuestAsset> All { get; } =
    [
        PlaceItemAtRack, ThrowBoxInTrash, OpenLaundry, ServeCustomers, BuyLicence2, BuyBleachAndWashingMachine, UseCashCleaner,
        Cleaning, RepairWashingMachines, EndDay, RunLaundry,
    ];

    /// <summary>The washer that licence 2 brings.</summary>
    public static ItemConfig LicenceTwoWasher => MachineItems.Washers[2];

    /// <summary>How the game names an item in its progress messages.</summary>
    public static string TemplateName(ItemConfig config) => config.DataConfig!.Prefab.Name;

    private static QuestMessagePattern Pattern(string message, string? parameter = null, string? value = null) =>
        new(message, parameter, value);

    private static OnMessage On(string message, string? parameter = null, string? value = null) =>
        new(1, Pattern(message, parameter, value));

    private static SendMessage Command(string command) => new($"{Handler}:{command}");

    private static QuestAsset Chain(
        string id, string title, Func<QuestAsset>? next, string[] stops, Step[] steps, QuestMessagePattern? startsOn = null)
    {
        List<QuestNodeAsset> nodes = [];
        for (var index = 0; index < steps.Length; index++)
        {
            var step = steps[index];
            var (isFirst, isLast) = (index == 0, index == steps.Length - 1);
            List<QuestAction> onActive = [.. step.OnActive.Select(Command)];
            if (isFirst)
                onActive.Insert(0, new SendMessage($"{Handler}:StartQuest:{id}"));
            List<QuestAction> onTrue = [.. step.OnTrue.Select(Command)];
            if (isLast)
            {
                onTrue.AddRange(stops.Select(Command));
                onTrue.Add(new SendMessage($"{Handler}:CompleteQuest:{id}"));
                if (next is not null)
                    onTrue.Add(new GiveQuest(next));
            }

            nodes.Add(new()
            {
                Id = step.Id,
                Parents = isFirst ? [] : [steps[index - 1].Id],
                Condition = step.Condition,
                DescriptionKey = step.Body,
                OnActive = onActive,
                OnTrue = onTrue,
                Ends = isLast ? QuestOutcome.Success : QuestOutcome.None,
            });
        }

        return new() { Id = id, TitleKey = title, StartsOn = startsOn, Nodes = nodes };
    }

    private sealed record Step(string Id, string Body, QuestCondition Condition, string[] OnActive, string[]? OnTrueCommands = null)
    {
        public string[] OnTrue => OnTrueCommands ?? [];
    }
}
