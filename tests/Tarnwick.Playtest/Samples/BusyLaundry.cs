using Tarnwick.Content.Items;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Playtest.Samples;

/// <summary>
/// A first room fitted out for a busy day: the register by the window, three washers along the back wall with a dryer
/// on the first, an ironing board by the left wall, a shelving unit of powder and bleach, and seats to wait on.
/// </summary>
public static class BusyLaundry
{
    public static readonly Vector3 Register = new(2.6f, 0f, 1.3f);

    public static void Edit(IReadonlyAggregator records)
    {
        records.AddRegister(FurnishingItems.Register, Register, 90f);
        var first = records.AddWasher(MachineItems.Washers[0], new(-3.2f, 0f, 6.5f), 0);
        records.AddWasher(MachineItems.Washers[0], new(-2.4f, 0f, 6.5f), 0);
        records.AddWasher(MachineItems.Washers[0], new(-1.6f, 0f, 6.5f), 0);
        records.AddDryer(MachineItems.Dryers[0], new(-3.2f, 0.95f, 6.4f), first);
        records.AddIroningBoard(MachineItems.IroningBoards[0], new(-3.3f, 0f, 3.6f), 90f);
        records.AddRack(RackItems.SmallShelving, new(0.9f, 0f, 6.63f), 0f, (ConsumableItems.Powder, 10), (ConsumableItems.Bleach, 8));
        records.AddFurniture(FurnishingItems.Bench, new(-3.4f, 0f, 1.6f), -90f);
        records.AddFurniture(FurnishingItems.PlasticChair, new(3.4f, 0f, 4.6f), 90f);
    }
}
