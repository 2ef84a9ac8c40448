using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

/// <summary>The licences are found on first use, because they are made after the registry.</summary>
public abstract class DeviceStrategy<T>(Lazy<ILicensesService> licensesService) : ItemStrategy<T>
    where T : DeviceDTO
{
    public override bool IsUnlocked(ItemDataConfig config) =>
        config is DeviceConfiguration device && licensesService.Value.IsDeviceUnlocked(device);
}
