/*
 * Holds an item still beside, on or above a standing one and checks that one further aim allocates
 * no memory on the current thread.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Player.Placement;

[Collection<MemoryMeasuring>]
public sealed class CarryingCostTests
{
    [Theory]
    [InlineData(Mount.Floor, 1.1f, 0f)]
    [InlineData(Mount.Floor, 0f, 1f)]
    [InlineData(Mount.Wall, 2f, 2f)]
    public void HoldingAnItemBesideOnOrAboveAnotherAllocatesNothing(Mount mount, float x, float height)
    {
        using Showroom room = new();
        room.Stand(Kind(Mount.Floor), new(0f, 0f, 2.45f));
        var (item, aim) = (room.Take(Kind(mount)), new Vector3(x, height, 2.7f));
        // Sixty frames at the same aim let one-time allocations happen before the count is read.
        room.Aim(item, aim, frames: 60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        room.Aim(item, aim);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this, a spot that is refused early could pass as free of cost.
        Assert.True(item.CanBePlaced);

        static Placeable Kind(Mount mount) =>
            new(Vector3.One, SurfaceType.Device) { Mount = mount, Stacks = PlaceableOnTopType.Default };
    }
}
