using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Game.Licenses;

public sealed class LicenseConfig
{
    /// <summary>The licence's number, by which it is saved.</summary>
    public required int Level { get; init; }

    public required Template IconPrefab { get; init; }

    /// <summary>The level, as the player sees it, from which it can be bought.</summary>
    public required int NeedsLaundryLevel { get; init; }

    public IReadOnlyList<DeviceConfiguration> EquipmentToUnlock { get; init; } = [];
    public IReadOnlyList<ItemType> ItemsToUnlock { get; init; } = [];
    public required int Price { get; init; }
}
