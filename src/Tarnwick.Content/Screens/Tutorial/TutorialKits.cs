/*
 * Pairs tutorial pictures with their page texts, one TutorialKit per topic. Kit turns the pairs
 * into TutorialHint entries in the order given, which is the order of the pages. A picture may
 * serve several kits under different texts: Shelving goes with "shelve" in Movement and with
 * "stock" in the kit for bleach and a new washing machine.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Tutorial.Popup;

namespace Tarnwick.Content.Screens.Tutorial;

/// <summary>The tutorials that the quests open, each a few pages that name the keys and buttons to use.</summary>
public static class TutorialKits
{
    /// <summary>The first one: walking, using things, and how the screen shows the way.</summary>
    public static TutorialKit Movement { get; } = Kit(
        (TutorialPictures.Walking, "walk"),
        (TutorialPictures.Grabbing, "grab"),
        (TutorialPictures.Shelving, "shelve"),
        (TutorialPictures.QuestList, "quests"),
        (TutorialPictures.Markers, "markers"),
        (TutorialPictures.Compass, "compass"),
        (TutorialPictures.AskingAgain, "again"));

    public static TutorialKit Cleaning { get; } = Kit((TutorialPictures.Litter, "litter"));

    public static TutorialKit PlaceDevice { get; } = Kit(
        (TutorialPictures.DeliveryBox, "unpack"),
        (TutorialPictures.Placing, "place"),
        (TutorialPictures.MovingMachines, "move"));

    public static TutorialKit PlaceWaitingSpot { get; } = Kit((TutorialPictures.Seats, "seats"), (TutorialPictures.Placing, "place"));

    public static TutorialKit Cassa { get; } = Kit((TutorialPictures.Register, "register"), (TutorialPictures.Checkout, "checkout"));

    public static TutorialKit Moneygun { get; } = Kit((TutorialPictures.CoinCollector, "collector"), (TutorialPictures.Coins, "coins"));

    public static TutorialKit BuyLicense { get; } = Kit((TutorialPictures.Licence, "licence"));

    public static TutorialKit BuyBleachAndNewWashingMachine { get; } = Kit(
        (TutorialPictures.Shopping, "shop"),
        (TutorialPictures.Delivery, "delivery"),
        (TutorialPictures.Shelving, "stock"));

    public static TutorialKit RepairMachines { get; } = Kit((TutorialPictures.BrokenMachine, "broken"), (TutorialPictures.Wrench, "wrench"));

    /// <summary>Every kit, for the checks that look at all of them.</summary>
    public static IReadOnlyList<TutorialKit> All { get; } =
        [Movement, Cleaning, PlaceDevice, PlaceWaitingSpot, Cassa, Moneygun, BuyLicense, BuyBleachAndNewWashingMachine, RepairMachines];

    /// <summary>
    /// Prefixes the page name to form the text key, so "walk" becomes "Tutorial/walk". A new page
    /// needs a text under such a key.
    /// </summary>
    private static TutorialKit Kit(params (Sprite Picture, string Page)[] pages) =>
        new() { Content = [.. pages.Select(page => new TutorialHint(page.Picture, $"Tutorial/{page.Page}"))] };
}
