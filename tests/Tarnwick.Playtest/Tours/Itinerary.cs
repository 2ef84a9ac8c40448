/*
 * Names the playtest scripts and ties each name to the tour that plays it. Whoever runs a script
 * looks it up by key and calls the delegate with a Player; building the table itself plays
 * nothing. Tours that need only a Player are listed by their method, while those that also take a
 * language or further arguments are wrapped in a lambda that fixes them, which lets one tour
 * appear under several names.
 */
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The scripts that the tour plays in the real window and the tests play without one, each on a fresh machine.</summary>
public static class Itinerary
{
    /// <summary>
    /// The scripts are kept in the order written here. A key used twice would not fail: the indexer
    /// would quietly replace the earlier tour. The ending of a key, such as "-german", selects
    /// nothing by itself; the language comes from the string in the lambda, which has to match the
    /// caption in the settings. The hiring tour also clicks its tab by caption, so it is given
    /// "Staff" in English and "Personal" in German.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Player>> Scripts { get; } = new OrderedDictionary<string, Action<Player>>
    {
        ["models"] = ModelTour.Play,
        ["catalogue"] = CatalogueTour.Play,
        ["furnishings"] = FurnishingsTour.Play,
        ["menus"] = player => MenuTour.Play(player, "English"),
        ["menus-russian"] = player => MenuTour.Play(player, "Russian (Русский)"),
        ["walk"] = WalkingTour.Play,
        ["doorstep"] = DoorstepTour.Play,
        ["sign"] = SignTour.Play,
        ["controls"] = ControlsTour.Play,
        ["day"] = DayTour.Play,
        ["hud"] = player => HudTour.Play(player, "English"),
        ["hud-german"] = player => HudTour.Play(player, "German (Deutsch)"),
        ["rooms"] = RoomsTour.Play,
        ["home"] = HomeTour.Play,
        ["traffic"] = TrafficTour.Play,
        ["machines"] = MachinesTour.Play,
        ["outlines"] = OutlinesTour.Play,
        ["building"] = BuildingTour.Play,
        ["tools"] = ToolsTour.Play,
        ["deliveries"] = DeliveryTour.Play,
        ["people"] = PeopleTour.Play,
        ["checkout"] = CheckoutTour.Play,
        ["cafe-counter"] = CafeCounterTour.Play,
        ["register"] = RegisterTour.Play,
        ["customers"] = CustomersTour.Play,
        ["naming"] = NamingTour.Play,
        ["tablet"] = TabletTour.Play,
        ["tutorial"] = player => TutorialTour.Play(player, "English", 0, 1, 3, 4, 5, 6),
        ["tutorial-german"] = player => TutorialTour.Play(player, "German (Deutsch)", 0, 1, 2),
        ["tutorial-russian"] = player => TutorialTour.Play(player, "Russian (Русский)", 0, 2, 4),
        ["waypoints"] = WaypointsTour.Play,
        ["quests"] = QuestsTour.Play,
        ["first-day"] = FirstDayTour.Play,
        ["money"] = MoneyTour.Play,
        ["staff"] = StaffTour.Play,
        ["hiring"] = player => HiringTour.Play(player, "English", "Staff"),
        ["hiring-german"] = player => HiringTour.Play(player, "German (Deutsch)", "Personal"),
        ["shop-counter"] = ShopCounterTour.Play,
        ["decor"] = player => DecorTour.Play(player, "English"),
        ["decor-german"] = player => DecorTour.Play(player, "German (Deutsch)"),
        ["decor-russian"] = player => DecorTour.Play(player, "Russian (Русский)"),
        ["older-customer"] = OlderCustomerTour.Play,
        ["tool-selector"] = player => ToolSelectorTour.Play(player, "English"),
        ["tool-selector-german"] = player => ToolSelectorTour.Play(player, "German (Deutsch)"),
        ["tool-selector-russian"] = player => ToolSelectorTour.Play(player, "Russian (Русский)"),
        ["cafe-goods"] = CafeGoodsTour.Play,
    };
}
