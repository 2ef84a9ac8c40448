/*
 * Plays 80 random moves of unpacking, carrying, restocking and taking away, and checks the laundry
 * against a ledger after each one. A placement enters the item's state in the ledger and giving up
 * leaves the ledger alone; the scene, registry, stock and path grid must then match it. Unpack and
 * Move share Carry, which may also restart the game, so items are looked up afresh by GUID instead
 * of being kept between moves.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Navigation;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment;

/// <summary>Someone rearranges the laundry at random, and keeps a ledger of how it should then be.</summary>
public sealed class RearrangingTests : IDisposable
{
    private const int Moves = 80;

    private readonly Playtest.Playing.Player _player = new();
    private readonly SampleGoods _goods = new();
    private readonly Dictionary<Guid, Entry> _ledger = [];
    /// <summary>
    /// The fixed seed makes a failure repeatable; adding or removing one draw changes the choices
    /// after it.
    /// </summary>
    private readonly Random _random = new(Seed: 5);
    private readonly SampleLaundry _laundry;

    public RearrangingTests() => _laundry = new(_player, _goods);

    private List<Item> Standing => [.. _ledger.Keys.Select(guid => _laundry.Items.GetView(guid)!)];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void NothingIsLostDoubledOrMoved()
    {
        // Repeated entries are weights: unpacking and moving get 3 chances in 8 each, restocking
        // and taking away 1 each.
        Action[] moves = [Unpack, Unpack, Unpack, Move, Move, Move, Restock, TakeAway];
        _laundry.Enter();

        for (var i = 0; i < Moves; i++)
        {
            Any(moves)();
            _player.Wait(0.3f);
            AssertAsInTheLedger();
            AssertThatThePathGridIsUpToDate();
        }
    }

    private static IPlaceableOnTop Stackable(Item item) => item.Owner.Require<IPlaceableOnTop>();

    /// <summary>
    /// Positions become whole millimetres, so 1.0002 and 1.0 both give 1000 and float noise does
    /// not upset the record comparison.
    /// </summary>
    private static Entry Describe(Item item) => new(
        item.Id,
        Vector3.Round(item.Owner.Position * 1000f),
        MathF.Round(item.Owner.Euler.Y) % 360f,
        Stackable(item).Parent?.Guid,
        (item as RackView)?.Shelves.Sum(shelf => shelf.ItemsCount) ?? 0);

    private T Any<T>(IReadOnlyList<T> options) => options[_random.Next(options.Count)];

    private Item? AnyItem(Predicate<Item> fits) => Standing.FindAll(fits) is [_, ..] some ? Any(some) : null;

    private Vector3 AnySpot() => new(_random.NextSingle() * 8f - 4f, 0f, 2.6f + _random.NextSingle() * 4.4f);

    private void Unpack()
    {
        var kind = Any([_goods.Washer, _goods.Dryer, _goods.Rack, _goods.Bench, _goods.Register]);
        var ghost = _player.See<EquipmentBuilder>().Construct(kind.Id, ghost: true);
        // Views are reused, so a newly unpacked one must not carry links from an earlier stack.
        Assert.False(Stackable(ghost) is { HasParent: true } or { HasChild: true });
        Carry(ghost, onPlaced: () => _laundry.Items.RegisterItemGhost(ghost), giveUp: () => _laundry.Items.Release(ghost));
    }

    private void Move()
    {
        // An item that carries another is left out, since taking it from below would leave the
        // upper one without support.
        if (AnyItem(each => !Stackable(each).HasChild) is { } item)
            Carry(item, onPlaced: null, item.Owner.Require<TransferableInteractable>().ReturnToStartPosition);
    }

    private void TakeAway()
    {
        if (AnyItem(each => !Stackable(each).HasChild) is not { } item)
            return;

        _ledger.Remove(item.GUID);
        _laundry.Items.Release(item);
    }

    private void Restock()
    {
        if (AnyItem(each => each is RackView) is not RackView rack)
            return;

        // The third shelf is set apart for bleach, so powder goes to one of the first two.
        var (shelf, powder) = (rack.Shelves[_random.Next(2)], _goods.Powder);
        var bottle = powder.DataConfig!.Prefab.Sample.Require<IGridItem>();
        _player.See<IItemsGridService>().FillGrid(shelf, bottle, powder, _random.Next(1, 4), silent: false);
        Any(rack.Shelves).PopItem();
        _ledger[rack.GUID] = _ledger[rack.GUID] with { Goods = Describe(rack).Goods };
    }

    /// <summary>It ends in a placement, in giving up, or in a restart with the item in hand or on its way back.</summary>
    private void Carry(Item item, Action? onPlaced, Action giveUp)
    {
        var transfer = item.Owner.Require<TransferableInteractable>();
        transfer.StartTransfer();
        for (var looks = _random.Next(1, 4); looks > 0; looks--)
            Wave(transfer.TransportedObject);

        // Endings 6 to 19 try to place, which may be refused; 0 restarts with the item in hand, 1
        // gives up and restarts during the return, 2 to 5 just give up, and 19 restarts after its
        // attempt.
        var ending = _random.Next(20);
        if (ending > 5)
        {
            transfer.EndTransfer(() =>
            {
                onPlaced?.Invoke();
                SignalsHub.DispatchAsync(new ItemPlacedSignal(transfer.TransportedObject));
            });
        }

        // Without a placement the ledger stays as it was, so a moved item must end up at its old
        // spot and an unpacked one must be gone.
        if (transfer.TransportedObject.IsPlaced)
            _ledger[item.GUID] = Describe(item);
        else if (ending != 0)
            giveUp();

        if (ending is 0 or 1 or 19)
            _laundry.Enter();
    }

    private void Wave(IPickable item)
    {
        var eyes = _laundry.Root.AddChild("Eyes", new(0f, 2.8f, 3.5f));
        eyes.LookAt(_random.Next(3) == 0 && AnyItem(_ => true) is { } other ? Stackable(other).TopBound : AnySpot());
        for (var frames = _random.Next(2, 12); frames > 0; frames--)
        {
            Hands.Follow(item, new RaycastProperty(eyes, 8f, Layers.Seen));
            if (_random.Next(8) == 0)
                item.Rotate(new Vector2(0f, Any([-1f, 1f])));
            _player.WaitFrames();
        }

        eyes.Destroy();
    }

    private void AssertAsInTheLedger()
    {
        // Goods on the shelves are items too but have no ledger entry, so they are left out here
        // and counted through the stock.
        var shown = _laundry.Root.GetAllInChildren<Item>().Where(item => item is not IGridItem);
        Assert.Equal(_ledger.Count, _laundry.Items.Count);
        Assert.Equal(_ledger, shown.ToDictionary(item => item.GUID, Describe));
        var inStock = _player.See<ILaundrySessionDataHandler>().GetServiceAmount(ItemType.POWDER);
        Assert.Equal(_ledger.Values.Sum(entry => entry.Goods), inStock);

        foreach (var (guid, entry) in _ledger)
        {
            var item = _laundry.Items.GetView(guid)!.Owner.Require<PlacebleOnTopTransportedObject>();
            Assert.True(item is { IsPlaced: true, Item.IsTransfering: false, Parts.Colliders: [{ Enabled: true }] });
            Assert.Equal(_ledger.Keys.SingleOrDefault(other => _ledger[other].Below == guid), item.Child?.Guid ?? Guid.Empty);
            // An item stands either on the floor at 0 or one unit up on another, so stacks are two
            // high at most.
            Assert.Equal((entry.Below is null ? 0f : 1000f, 0f), (entry.Millimetres.Y, entry.Yaw % 45f));
        }
    }

    private void AssertThatThePathGridIsUpToDate()
    {
        Vector3[] spots = [AnySpot(), AnySpot(), AnySpot()];
        // ToList makes the paths be found before the full scan; left lazy, they would be found
        // after it and would match whatever the grid had missed.
        var ways = spots.Select(_laundry.PathTo).ToList();
        _laundry.Root.GetInChildren<PathGrid>()!.Scan();
        Assert.Equal(spots.Select(_laundry.PathTo), ways);
    }

    private sealed record Entry(int Kind, Vector3 Millimetres, float Yaw, Guid? Below, int Goods);
}
