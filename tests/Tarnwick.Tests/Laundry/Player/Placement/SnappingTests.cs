/*
 * Checks how a carried item is drawn to walls and neighbours, by comparing the position it takes
 * with the point aimed at. The wall faces lie at 3 and a gap of 0.05 is kept, so a machine one
 * unit deep stops with its centre at 2.45. Most results also go through TryPlace, because a
 * snapped position has to be a valid one.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Placement.Snapping;
using Tarnwick.Tests.Laundry.Fixtures;
using static Tarnwick.Tests.Laundry.Fixtures.Hands;
using static Tarnwick.Tests.Laundry.Fixtures.Showroom;

namespace Tarnwick.Tests.Laundry.Player.Placement;

public sealed class SnappingTests : IDisposable
{
    private readonly Showroom _room = new();

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Aimed at 2.3 the item is left alone; 2.4 is drawn out and 2.9 pushed back, both to 2.45. In
    /// the corner this holds on both axes.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2.3f, 0f, 2.3f)]
    [InlineData(0f, 0f, 2.4f, 0f, 2.45f)]
    [InlineData(0f, 0f, 2.9f, 0f, 2.45f)]
    [InlineData(0f, 1.5f, 3f, 0f, 2.45f)]
    [InlineData(2.8f, 0f, 2.9f, 2.45f, 2.45f)]
    public void AnItemNearWallsStandsJustShortOfThem(float aimX, float aimY, float aimZ, float x, float z)
    {
        var item = _room.Take(Machine());

        _room.Aim(item, new(aimX, aimY, aimZ));

        AssertAt(new(x, 0f, z), item);
        Assert.True(TryPlace(item));
    }

    [Fact]
    public void AnItemThatFacesTheWallKeepsItsClearance()
    {
        var item = Take(_room.Stand(Machine(), yaw: 180f));

        _room.Aim(item, new(0f, 0f, 2.9f));

        // Here the clearance lies between body and wall: 3 - 0.05 - 0.6 - 0.5 = 1.85.
        AssertAt(new(0f, 0f, 1.85f), item);
    }

    /// <summary>
    /// In x the item stops one width and the gap away, at 1.05, whatever the flag. In z it takes
    /// the neighbour's 2.3 for Devices and also for None, while Furniture doesn't match and leaves
    /// it to the wall's 2.45.
    /// </summary>
    [Theory]
    [InlineData(SnappingFlag.Devices, 2.3f)]
    [InlineData(SnappingFlag.None, 2.3f)]
    [InlineData(SnappingFlag.Furniture, 2.45f)]
    public void AnItemLinesUpWithANeighbourOfItsSort(SnappingFlag snapsTo, float z)
    {
        _room.Stand(Machine(), new(0f, 0f, 2.3f));
        var item = _room.Take(Machine(snapsTo));

        _room.Aim(item, new(1.1f, 0f, 2.6f));

        AssertAt(new(1.05f, 0f, z), item);
        Assert.True(TryPlace(item));
    }

    [Fact]
    public void AShallowerNeighbourDoesNotPullAnItemIntoTheWall()
    {
        // Sharing this neighbour's centre at 2.65 would put the deeper item's back at 3.15, beyond
        // the wall, so the wall must win.
        _room.Stand(Machine(depth: 0.6f), new(0f, 0f, 2.65f));
        var item = _room.Take(Machine());

        _room.Aim(item, new(1.1f, 0f, 2.7f));

        AssertAt(new(1.05f, 0f, 2.45f), item);
        Assert.True(TryPlace(item));
    }

    [Fact]
    public void EitherSwitchLeavesAnItemWhereItIsAimed()
    {
        var (item, aim) = (_room.Take(Machine()), new Vector3(0f, 0f, 2.9f));
        // One switch is off at a time, and either is enough to leave the item at 2.9, half inside
        // the wall.
        foreach (var (isOn, itemSnaps) in new[] { (false, true), (true, false) })
        {
            (_room.Snapping.IsSnappingEnabled, item.IsSnappingEnabled) = (isOn, itemSnaps);
            _room.Aim(item, aim);
            AssertAt(aim, item);
        }
    }

    private static Placeable Machine(SnappingFlag snapsTo = SnappingFlag.Devices, float depth = 1f) =>
        new(new(1f, 1f, depth), SurfaceType.Device) { Clearance = 0.6f, SnapsTo = snapsTo };
}
