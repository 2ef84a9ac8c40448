/*
 * Seats bare customer identities through a WaitingSpotHandler that learns of benches from the
 * Stockroom's item producer. The tests follow which point each waiter is given and when a bench
 * stops being offered.
 */
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment;

public sealed class WaitingSpotTests : IDisposable
{
    private readonly Stockroom _room = new();
    private readonly WaitingSpotHandler _seats;

    public WaitingSpotTests() => _seats = new(_room.Get<IItemProducer>());

    public void Dispose() => _room.Dispose();

    [Fact]
    public void ABenchIsBusyUntilItsLastWaiterLeaves()
    {
        var bench = (WaitingSpot)_room.Place(_room.Goods.Bench);
        SampleCustomer ann = new(), bob = new(), cy = new();

        Assert.Same(bench.Points[0].Owner, _seats.GetTarget(ann, out var facing));
        Assert.Same(bench.Owner, facing);
        // Asking again for a waiter already seated returns the same point and uses up no second
        // place.
        Assert.Same(bench.Points[0].Owner, _seats.GetTarget(ann, out _));
        Assert.Same(bench.Points[1].Owner, _seats.GetTarget(bob, out _));
        Assert.Null(_seats.GetTarget(cy, out _));

        _seats.Release(ann);
        Assert.True(bench.IsBusy);
        // Bob still holds the second point, so Cy gets the one Ann left.
        Assert.Same(bench.Points[0].Owner, _seats.GetTarget(cy, out _));

        _seats.ReleaseAll();
        Assert.False(bench.IsBusy);
    }

    [Fact]
    public void NobodyIsSeatedOnABenchThatIsCarriedOrGone()
    {
        Item[] gone = [_room.Place(_room.Goods.Bench), _room.Place(_room.Goods.Bench)];
        Array.ForEach(gone, _room.Items.Release);
        var carried = _room.Items.Create(_room.Goods.Bench.Id, ghost: true);
        Assert.Null(_seats.GetTarget(new SampleCustomer(), out _));

        // Until it is stood down, the ghost bench offers no seat; afterwards the seat's parent is
        // that bench.
        Hands.Stand(carried.Owner, Vector3.Zero);
        Assert.Same(carried.Owner, _seats.GetTarget(new SampleCustomer(), out _)?.Parent);
    }
}
