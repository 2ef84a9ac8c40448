/*
 * Writes furnishings straight into a save's item records, so that they are there when the laundry
 * is loaded. Each method makes a new id, wraps it with the kind's id in the record for that sort
 * of item, adds it to the shared item list with its place and turn, and returns the new id to the
 * caller.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Playtest.Samples;

/// <summary>Ironing boards, seats and stocked shelving as a saved laundry holds them.</summary>
public static class SavedFurnishings
{
    public static Guid AddIroningBoard(this IReadonlyAggregator records, ItemConfig kind, Vector3 position, float yaw = 0f)
    {
        // The kind must carry an ironing board's data; another sort of config fails at this cast.
        var data = (IroningBoardConfig)kind.DataConfig!;
        var guid = Guid.NewGuid();
        // Current and greatest durability are the same number, so the board starts unworn.
        var saved = new DeviceDTO(kind.Id, guid, data.MaxDuration, new(data.MaxDurability, data.MaxDurability));
        // Yaw is the turn about the vertical axis, so it goes in the middle of the rotation.
        records.GetData<ItemData>().Items.Add(new(position, new(0f, yaw, 0f), saved, null));
        return guid;
    }

    public static Guid AddFurniture(this IReadonlyAggregator records, ItemConfig kind, Vector3 position, float yaw = 0f)
    {
        var guid = Guid.NewGuid();
        records.GetData<ItemData>().Items.Add(new(position, new(0f, yaw, 0f), new FurnitureDTO(kind.Id, guid), null));
        return guid;
    }

    public static Guid AddRegister(this IReadonlyAggregator records, ItemConfig kind, Vector3 position, float yaw = 0f)
    {
        var guid = Guid.NewGuid();
        records.GetData<ItemData>().Items.Add(new(position, new(0f, yaw, 0f), new CashRegisterDTO(kind.Id, guid, 0), null));
        return guid;
    }

    /// <summary>A shelving unit whose shelves hold these packs, from the lowest shelf up.</summary>
    public static Guid AddRack(
        this IReadonlyAggregator records, ItemConfig kind, Vector3 position, float yaw, params (ItemConfig Pack, int Amount)[] shelves)
    {
        var guid = Guid.NewGuid();
        // Keeps the order of the arguments, one entry for each shelf. Only the pack's type and
        // amount are saved, not its id, and no arguments give an empty list.
        List<RackShelfData> stock =
            [.. shelves.Select(shelf => new RackShelfData { ItemType = shelf.Pack.Type, Amount = shelf.Amount })];
        records.GetData<ItemData>().Items.Add(new(position, new(0f, yaw, 0f), new RackDTO(kind.Id, guid, stock), null));
        return guid;
    }
}
