/*
 * Gathers what the tutorial needs from a finished scene and returns the installer for it. Attach
 * searches the scene for the laundry, its first rack, the trash can, the delivery zone and the
 * car, and throws if one is missing. PhrasesByCode is built from QuestCodes, so it must stay
 * declared below it, and a language without a quest code makes the type fail to initialise.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Content.Scenery.Premises.Front;
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Content.Tutorial;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Player.Home;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>Brings the tutorial into the laundry, with its markers over the things it points at.</summary>
internal static class TutorialRules
{
    /// <summary>The quests' own codes for the languages of the game.</summary>
    public static IReadOnlyDictionary<string, string> QuestCodes { get; } = new Dictionary<string, string>
    {
        ["en"] = "EN",
        ["ru"] = "RU",
        ["it"] = "IT",
        ["es"] = "SP",
        ["fr"] = "FR",
        ["de"] = "DE",
        ["pt"] = "PT",
    };

    /// <summary>The phrases of each language under its quest code.</summary>
    public static IReadOnlyDictionary<string, Func<string, string?>> PhrasesByCode { get; } =
        Languages.All.ToDictionary<Engine.Text.Language, string, Func<string, string?>>(
            language => QuestCodes[language.Code], language => key => language.Phrases.Value.GetValueOrDefault(key));

    /// <summary>Call it once the laundry, the street and their rules are in place.</summary>
    public static QuestInstaller Attach(SceneObject root)
    {
        var setup = root.GetInChildren<LaundrySetup>(includeInactive: true)
            ?? throw new InvalidOperationException("The tutorial needs the laundry in place.");
        // Items without a rack give null, which OfType drops. First then throws if no rack is
        // left, and the rack it takes needs at least two shelves, as both are read below.
        var shelves = setup.PreLoadedItems.Select(item => item.Item.Owner.Get<RackView>()).OfType<RackView>().First().Shelves;
        // The positions are read once, here, so a thing moved later leaves its place in the
        // tutorial behind.
        TutorialPlaces places = new(
            SignMarker: Beacons.Beacon(setup.OpenedSign.Owner, "Sign marker", DoorSign.TopOfBoard),
            RackShelf: shelves[0].Owner.Position,
            RackShelf2: shelves[1].Owner.Position,
            TrashBin: Find<TrashCanView>(root).Owner.Position,
            DeliveryZone: Find<DeliveryZoneView>(root).Owner.Position,
            Car: Find<CarView>(root).Owner.Position);
        return new() { Tutorial = TutorialObject.Build(places), InitialRackShelf = shelves[0], PhrasesByCode = PhrasesByCode };
    }

    /// <summary>
    /// Inactive objects count too, so a thing that is switched off at the start is still found.
    /// </summary>
    private static T Find<T>(SceneObject root)
        where T : Component => root.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The tutorial points at the {typeof(T).Name}, which the scene lacks.");
}
