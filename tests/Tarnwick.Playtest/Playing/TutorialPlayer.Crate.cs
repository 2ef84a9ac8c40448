using Tarnwick.Content.Items;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Playtest.Playing;

// The first day's steps, and the crate of washing aids that opens it.
public sealed partial class TutorialPlayer
{
    /// <summary>The steps of the first day from a new game, each with the quest it completes, if any.</summary>
    public IEnumerable<(string Step, Action Play, string? Completes)> FirstDay()
    {
        var washer = MachineItems.Washers[2];
        yield return ("grab the first crate", () => GrabTheCrate(), null);
        yield return ("shelve it", () => ShelveTheCrate(), "PlaceItemAtRack");
        yield return ("bin its box", BinTheBox, "ThrowBoxInTrash");
        yield return ("open the sign", TurnTheSign, "OpenLaundry");
        yield return ("serve three", () => ServeCustomers(3), "ServeCustomers");
        yield return ("serve on to the second level", ServeToTheSecondLevel, null);
        yield return ("buy licence 2", () => BuyLicence(2), "BuyLicence2");
        yield return ("order bleach and a washer", () => Order(("Machines", washer), ("Washing aids", ConsumableItems.Bleach)), null);
        yield return ("place the washer", () =>
        {
            AwaitDelivery(boxes: 2);
            FetchAndPlace(washer);
        }, null);
        yield return ("shelve the bleach and bin its box", () =>
        {
            ShelveTheCrate();
            BinTheBox();
        }, "BuyBleachAndWashingMachine_Licence2");
        yield return ("collect coins", CollectCoins, "UseCashCleaner");
        yield return ("run the day", () => RunTheDay(), null);
        yield return ("close the sign", () => CloseAtClosingTime(), null);
        yield return ("sleep in the car", () => SleepInTheCar(), "EndDay");
    }

    private void ServeToTheSecondLevel()
    {
        while (!Notes.Exists(note => note.StartsWith("closed \"New level!\"", StringComparison.Ordinal)))
            ServeCustomers(1);
    }

    /// <summary>Walks to the first box of washing aids in sight and lifts it.</summary>
    public ConsumablesBoxView GrabTheCrate()
    {
        Settle();
        Await("a box of washing aids lies in sight", () => BoxesInSight.OfType<ConsumablesBoxView>().Any(), 120f);
        var box = BoxesInSight.OfType<ConsumablesBoxView>().OrderBy(box => Distance(box.Owner.Position)).First();
        PickUp(box);
        return box;
    }

    /// <summary>
    /// Carries the held box to a shelf with room for what it holds, and puts its goods there one by one: all of them, or only
    /// so many.
    /// </summary>
    public RackShelfView ShelveTheCrate(int? units = null)
    {
        if (!IsHolding<ConsumablesBoxView>())
            GrabTheCrate();
        var box = Held<ConsumablesBoxView>();
        var shelf = FreeShelfFor(box) ?? throw new PlaytestException(
            "No shelf in sight has room for the box's goods; the shelves hold "
            + string.Join(", ", Scene.GetAllInChildren<RackShelfView>().Select(shelf => $"{shelf.ItemsCount} of {(shelf.Grid.TryPeekItem(out var item) ? item.ItemId : "nothing")}{(shelf.Owner.IsActive ? "" : " (out of sight)")}")));
        GoTo(Before(shelf.Owner, 1.5f));
        player.LookAt(shelf.Owner.Position + new Vector3(0f, 0.12f, 0f) + Facing(shelf.Owner) * 0.1f);
        var left = units is { } count ? box.ItemsCount - count : 0;
        player.WaitUntil(left == 0 ? "the box is empty" : $"{left} are left in the box", () =>
        {
            Settle();
            player.Interact();
            return box.ItemsCount <= left;
        });
        return shelf;
    }

    /// <summary>Carries the held box to the trash can on the street and throws it in. Whether the can takes it is the game's call.</summary>
    public void BinTheBox()
    {
        if (!IsHolding<ConsumablesBoxView>())
        {
            var empty = BoxesInSight.OfType<ConsumablesBoxView>().Where(box => box.ItemsCount == 0).MinBy(box => Distance(box.Owner.Position));
            PickUp(empty ?? throw new PlaytestException("No empty box lies in sight."));
        }

        var can = player.Find<TrashCanView>();
        var mouth = can.BoxFlyTarget.Position;
        GoTo(new(mouth.X + 0.9f, 0f, mouth.Z + 1.8f));
        Settle();
        player.LookAt(mouth + Vector3.Down * 0.15f);
        player.Interact();
        player.Wait(1.5f);
    }

    private bool IsHolding<T>()
        where T : BoxView => Mode == GameMode.BoxCarrying && Scene.GetAllInChildren<T>().Any(box => box.IsTransfering);

    private T Held<T>()
        where T : BoxView =>
        Mode == GameMode.BoxCarrying && Scene.GetAllInChildren<T>().FirstOrDefault(box => box.IsTransfering) is { } box
            ? box
            : throw new PlaytestException($"The player holds no {typeof(T).Name}.");

    /// <summary>
    /// A shelf that holds the same goods with room to spare, else an empty one meant for anything or for these goods: what the
    /// eye tells. Asking the shelf itself would claim it for the goods.
    /// </summary>
    private RackShelfView? FreeShelfFor(ConsumablesBoxView box)
    {
        if (!box.Grid.TryPeekItem(out var item))
            return null;
        return Scene.GetAllInChildren<RackShelfView>()
            .Where(shelf => shelf.Owner.IsActive && (shelf.SpecificItem is null || shelf.SpecificItem.Id == item.ItemId))
            .Where(shelf => shelf.ItemsCount == 0 || (shelf.Grid.TryPeekItem(out var held) && held.ItemId == item.ItemId && shelf.CalculateAvailableItemsCount(item) > 0))
            .OrderBy(shelf => shelf.ItemsCount == 0 ? 1 : 0)
            .ThenBy(shelf => Distance(shelf.Owner.Position))
            .FirstOrDefault();
    }
}
