using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Values;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Samples;

/// <summary>Washers of the catalogue as a saved laundry holds them, which the game stands up again when it loads.</summary>
public static class SavedMachines
{
    /// <summary>
    /// Adds a washer to the laundry's saved equipment, with coins in it and, if given, worn down to that durability.
    /// Standing at a yaw of 0, its door faces the street.
    /// </summary>
    public static Guid AddWasher(
        this IReadonlyAggregator records, ItemConfig kind, Vector3 position, int coins, float? durability = null, float yaw = 0f)
    {
        var data = (WashingMachineConfig)kind.DataConfig!;
        var guid = Guid.NewGuid();
        FloatProperty strength = new(durability ?? data.MaxDurability, data.MaxDurability);
        var saved = new WashingMachineDTO(kind.Id, guid, strength, data.MaxDuration, coins);
        records.GetData<ItemData>().Items.Add(new(position, new(0f, yaw, 0f), saved, null));
        return guid;
    }

    /// <summary>Adds a dryer to the laundry's saved equipment, standing on the floor or, if given, on a saved washer.</summary>
    public static Guid AddDryer(this IReadonlyAggregator records, ItemConfig kind, Vector3 position, Guid? onTopOf = null)
    {
        var data = (DryerConfig)kind.DataConfig!;
        var guid = Guid.NewGuid();
        var saved = new DeviceDTO(kind.Id, guid, data.MaxDuration, new(data.MaxDurability, data.MaxDurability));
        records.GetData<ItemData>().Items.Add(new(position, Vector3.Zero, saved, onTopOf));
        return guid;
    }

    /// <summary>The washer that the game stood up for a saved one.</summary>
    public static WashingMachineView Washer(this Player player, Guid guid) =>
        (WashingMachineView?)player.See<IItemHandler>().GetView(guid) ?? throw new InvalidOperationException($"No washer {guid} stands.");
}
