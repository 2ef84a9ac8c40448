/*
 * Plays one long scenario through the simulated player, in an order that matters. The washer is
 * placed before the dryer that stands on it, the rack before the bleach that fills it, and the
 * repair leads into the coin mode that sweeping starts by leaving. After most inputs the helpers
 * check the game mode, which shows whether the game accepted them. At the end a textual snapshot
 * and the money are compared across a relaunch.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios;

/// <summary>
/// A morning of fitting out the laundry with the game's own goods, with nothing but the player's keys and mouse: a delivery is
/// fetched, shelved, binned and unpacked, machines are placed, turned, snapped, stacked and moved, a broken one is repaired and
/// emptied of its coins, litter is swept up, and all of it is still so after the game is closed and continued.
/// </summary>
public sealed class FittingOutTests : IDisposable
{
    private const int CoinsInTheOldWasher = 60;

    /// <summary>
    /// Serves both as the place where the record puts the washer and as the anchor for the player's
    /// aims and the neighbour's expected position.
    /// </summary>
    private static readonly Vector3 OldWasher = new(-2.6f, 0f, 6.5f);
    private static readonly Vector3 Bin = new(-8.3f, 0.9f, -3.1f);
    private static readonly Vector3 Litter = new(1.2f, 0f, 2.6f);

    private readonly Player _player = new();
    /// <summary>
    /// Set while StartFrom edits the records, so it is valid only after that call.
    /// </summary>
    private Guid _oldWasher;

    public void Dispose() => _player.Dispose();

    private GameMode Mode => _player.See<IGameModeProvider>().CurrentGameMode;
    /// <summary>
    /// A missing currency record counts as zero.
    /// </summary>
    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;
    private IItemHandler Items => _player.See<IItemHandler>();

    [Fact]
    public void ThePlayerFitsOutTheLaundryAndFindsItAsTheyLeftItAfterARestart()
    {
        _player.StartFrom(new()
        {
            Deliveries = [[RackItems.SmallShelving, MachineItems.Washers[0], MachineItems.Dryers[0], ConsumableItems.Bleach]],
            Edit = records =>
            {
                // Zero durability gives the repair something to do, and the known sum of coins
                // lets the emptying be checked exactly.
                _oldWasher = records.AddWasher(MachineItems.Washers[0], OldWasher, CoinsInTheOldWasher, durability: 0f);
                records.GetData<TrashData>().Positions = [Litter];
                records.GetData<QuestData>().CompleteQuest(MobileButtonsSwitcherWidget.CashCleanerQuest);
            },
        });

        // The delivery is sped up with energy, and its four boxes land in the bay.
        _player.Press(Shortcut.SkipDelivery);
        _player.WaitUntil("four boxes lie in the bay", () => _player.Boxes().Count == 4);
        _player.Wait(2f);

        var rack = Unpack(RackItems.SmallShelving, new(2.4f, 0f, 6.4f));
        var washer = UnpackBesideTheOldWasher();
        // The aim lies 0.95 above the new washer's position, so the dryer should land on top. The
        // link to its parent then proves that it is stacked and not merely near.
        var dryer = Unpack(MachineItems.Dryers[0], washer.Owner.Position + new Vector3(0f, 0.95f, -0.1f));
        Assert.Equal(washer.GUID, ItemData.GetLinkedParent(dryer));

        StockAndBinTheBleach(rack);
        Assert.Empty(_player.Boxes());

        // Tried once on a stacked item and once on one standing free, where the expected parent is
        // null.
        CancelAMove(dryer, washer);
        CancelAMove(rack, null);
        RepairAndEmptyTheOldWasher();
        SweepUpTheLitter();

        // Taken after the last change and before the game closes. The second snapshot looks the
        // items up again, so it describes the restored ones.
        var before = Snapshot();
        var money = Money;
        _player.Relaunch();
        _player.ContinueGame();
        Assert.Equal(before, Snapshot());
        Assert.Equal(money, Money);
        Assert.Empty(_player.Boxes());
        Assert.Empty(_player.See<TrashHandler>().GetAll());
    }


    /// <summary>
    /// Exactly one box must match, or Single throws. Goods are known by the first item in the grid,
    /// so an emptied box is no longer found; hold on to the reference before emptying it.
    /// </summary>
    private BoxView BoxOf(ItemConfig kind) => _player.Boxes().Single(box => box switch
    {
        FurnitureBoxView furniture => furniture.ItemId == kind.Id,
        ConsumablesBoxView goods => goods.Grid.Items.Count > 0 && goods.Grid.Items[0].ItemId == kind.Id,
        _ => false,
    });



    /// <summary>Fetches the kind's box from the bay and unpacks it where the player aims.</summary>
    private Item Unpack(ItemConfig kind, Vector3 aim)
    {
        _player.PickUp(BoxOf(kind));
        _player.WalkByTheDoorsTo(new(aim.X, 0f, 4.2f));
        _player.LookAt(aim);
        // The first interaction starts unpacking. After a moment for the preview to follow the
        // look, the second places the item, and the return to normal mode shows that the place was
        // accepted.
        _player.Interact();
        Assert.Equal(GameMode.BoxUnpacking, Mode);
        _player.Wait(0.4f);
        _player.Press(Shortcut.Interact);
        Assert.Equal(GameMode.Normal, Mode);
        // Of the items of this kind, the one nearest the aim is taken to be the new one.
        return Placed(kind).OrderBy(item => Vector3.Distance(item.Owner.Position, aim)).First();
    }

    /// <summary>Refused in the floor that the old washer needs in front of it, turned, and snapped against its side.</summary>
    private Item UnpackBesideTheOldWasher()
    {
        var kind = MachineItems.Washers[0];
        var box = BoxOf(kind);
        _player.PickUp(box);
        var standing = new Vector3(-1.4f, 0f, 4.2f);
        _player.WalkByTheDoorsTo(standing);
        _player.LookAt(new(-1.4f, 0f, 6f));
        _player.Interact();
        Assert.Equal(GameMode.BoxUnpacking, Mode);

        // The aim is 0.75 in front of the old washer. A refusal shows in two ways: the mode stays
        // at unpacking and the box still exists.
        _player.LookAt(OldWasher + new Vector3(0f, 0f, -0.75f));
        _player.Wait(0.4f);
        _player.Press(Shortcut.Interact);
        Assert.Equal(GameMode.BoxUnpacking, Mode);
        Assert.Contains(box, _player.Boxes());

        // A quarter turn each way: turned, its own front floor would keep it off its neighbour.
        var preview = _player.See<BoxUnpackingGameModeHandler>().Item!.Owner;
        var yaw = preview.Euler.Y;
        _player.Press(Shortcut.RotateRight);
        _player.Press(Shortcut.RotateRight);
        _player.Wait(0.3f);
        // Two presses should turn it by about 90 degrees. DeltaAngle handles the wrap, so 350 to
        // 80 counts as 90 and not 270.
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(yaw, preview.Euler.Y)), 80f, 100f);
        _player.Press(Shortcut.RotateLeft);
        _player.Press(Shortcut.RotateLeft);
        // Aimed 0.75 to the side, outside the 0.59 to 0.7 accepted below, so a washer left where
        // the player aimed would fail: only a snap brings it close enough.
        _player.LookAt(OldWasher + new Vector3(0.75f, 0f, -0.05f));
        _player.Wait(0.5f);
        _player.Press(Shortcut.Interact);
        Assert.Equal(GameMode.Normal, Mode);

        // Both washers are of the same kind, so the old one is ruled out by its position.
        var washer = Placed(kind).Single(item => Vector3.Distance(item.Owner.Position, OldWasher) > 0.1f);
        var gap = washer.Owner.Position - OldWasher;
        Assert.True(MathF.Abs(gap.Z) < 0.06f && gap.X is > 0.59f and < 0.7f, $"Not snapped beside the old washer: {gap}");
        Assert.True(MathF.Abs(Scalar.DeltaAngle(0f, washer.Owner.Euler.Y)) < 1f, $"Turned to {washer.Owner.Euler.Y}");
        return washer;
    }

    private void StockAndBinTheBleach(Item rack)
    {
        var box = (ConsumablesBoxView)BoxOf(ConsumableItems.Bleach);
        _player.PickUp(box);
        var shelf = ((RackView)rack).Shelves[1];
        _player.WalkByTheDoorsTo(rack.Owner.Position + new Vector3(0f, 0f, -1.5f));
        _player.LookAt(shelf.Owner.Position + new Vector3(0f, 0.12f, -0.1f));
        var pack = box.ItemsCount;
        // The condition also acts: each check interacts once more, until the box has given up its
        // goods.
        _player.WaitUntil("the box is empty", () =>
        {
            _player.Interact();
            return box.ItemsCount == 0;
        });
        // Equality also requires that the shelf was empty before and that nothing went to another
        // one.
        Assert.Equal(pack, shelf.ItemsCount);

        // The offset of -0.9 cancels the bin's height, so the player walks to a point on the
        // floor.
        _player.WalkByTheDoorsTo(Bin + new Vector3(0.9f, -0.9f, 1.8f));
        _player.LookAt(Bin);
        _player.Interact();
        Assert.Equal(GameMode.Normal, Mode);
        _player.Wait(1.5f);
    }

    /// <summary>Lifts the item off what it stands on, carries it off, and sends it back there with the cancel button.</summary>
    private void CancelAMove(Item dryer, Item? washer)
    {
        var (position, yaw) = (dryer.Owner.Position, dryer.Owner.Euler.Y);
        _player.WalkByTheDoorsTo(new(dryer.Owner.Position.X + 0.4f, 0f, 4.6f));
        _player.LookAt(dryer.Owner.Position + new Vector3(0f, 0.4f, -0.3f));
        _player.HoldInteract(0.8f);
        Assert.Equal(GameMode.Building, Mode);
        _player.LookAt(new(0.5f, 0f, 5.5f));
        _player.Wait(0.4f);
        // Without this check, an item that never moved would pass the test of its return.
        Assert.True(Vector3.Distance(position, dryer.Owner.Position) > 0.5f, "The dryer did not follow the look.");

        _player.Press(Shortcut.Cancel);
        Assert.Equal(GameMode.Normal, Mode);
        _player.Wait(1f);
        // Compared without tolerance: cancelling must restore the very same position and angle.
        Assert.Equal((position, yaw), (dryer.Owner.Position, dryer.Owner.Euler.Y));
        Assert.Equal(washer?.GUID, ItemData.GetLinkedParent(dryer));
    }

    private void RepairAndEmptyTheOldWasher()
    {
        var old = (WashingMachine)Items.GetModel(_oldWasher)!;
        _player.WalkByTheDoorsTo(OldWasher + new Vector3(0.3f, 0f, -1.4f));

        _player.Press(Shortcut.FirstAction);
        Assert.Equal(GameMode.Repair, Mode);
        _player.LookAt(OldWasher + Vector3.Up * 0.6f);
        var money = Money;
        // Each check holds the button for another half second, so the repair goes on until
        // durability is full or sixty seconds run out.
        _player.WaitUntil("the old washer is whole", () =>
        {
            _player.HoldInteract(0.5f);
            return old.IsMaxDurability;
        }, withinSeconds: 60f);
        Assert.True(Money < money, "The repair cost nothing.");

        _player.Press(Shortcut.SecondAction);
        Assert.Equal(GameMode.CashCleaner, Mode);
        // Read again because the repair has cost money; the gain measured below is then from the
        // coins alone.
        money = Money;
        _player.WaitUntil("the coins are out", () =>
        {
            _player.HoldInteract(1.5f);
            return !_player.Washer(_oldWasher).ReceiverDevice.HasMoney;
        });
        Assert.Equal(money + CoinsInTheOldWasher, Money);
    }

    private void SweepUpTheLitter()
    {
        // The player is still in the coin mode here, and the same button leaves it.
        _player.Press(Shortcut.SecondAction);
        Assert.Equal(GameMode.Normal, Mode);
        _player.WalkByTheDoorsTo(Litter + new Vector3(0f, 0f, -1.2f));
        _player.LookAt(Litter);
        _player.HoldInteract(1.5f);
        _player.WaitUntil("the litter is gone", () => _player.See<TrashHandler>().GetAll().Count == 0);
    }

    /// <summary>
    /// Evaluated only when enumerated, so the result reflects the items at that moment.
    /// </summary>
    private IEnumerable<Item> Placed(ItemConfig kind) =>
        Items.GetAllItemDTOs().Where(dto => dto.Id == kind.Id).Select(dto => Items.GetView(dto.Guid)!);

    /// <summary>What stands where, and in what state, to the centimetre.</summary>
    private List<string> Snapshot() =>
    [
        .. Items.GetAllItemDTOs().Select(dto =>
        {
            var view = Items.GetView(dto.Guid)!;
            // Washers add their coins to the durability. A rack is recognised by its view instead
            // of its model, and lists the count on each shelf.
            var state = Items.GetModel(dto.Guid) switch
            {
                WashingMachine washer => $"durability {washer.DurabilityProperty.Value}, coins {washer.CoinAmount}",
                Device device => $"durability {device.DurabilityProperty.Value}",
                _ when view is RackView rack => "shelves " + string.Join("/", rack.Shelves.Select(shelf => shelf.ItemsCount)),
                _ => "",
            };
            var (at, turn) = (view.Owner.Position, view.Owner.Euler.Y);
            // Rounding hides tiny differences after loading: 2.404 and 2.396 both read 2.40. The
            // lines are sorted, so the order in which items are restored doesn't matter, but the
            // parent's identifier must stay the same.
            return $"{dto.Id} at ({at.X:F2}, {at.Y:F2}, {at.Z:F2}) turned {turn:F0} on {ItemData.GetLinkedParent(view)}: {state}";
        }).Order(),
    ];
}
