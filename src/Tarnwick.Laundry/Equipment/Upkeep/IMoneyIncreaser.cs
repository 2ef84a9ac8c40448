using Tarnwick.Laundry.Equipment.Devices.Roles;

namespace Tarnwick.Laundry.Equipment.Upkeep;

public interface IMoneyIncreaser
{
    /// <summary>Pays a share of what one use earns into the device, if it takes coins.</summary>
    void TryIncrease(IDeviceInteractive device, float multiplier);
}
