/*
 * Finds the device's model by Guid and, if it stores coins, adds the revenue configured for its Id
 * times the multiplier; any other model is left alone.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;

namespace Tarnwick.Laundry.Equipment.Upkeep;

public sealed class MoneyIncreaser(IItemConfigWrapper configWrapper, IItemHandler itemHandler) : IMoneyIncreaser
{
    public void TryIncrease(IDeviceInteractive device, float multiplier)
    {
        if (itemHandler.GetModel(device.Guid) is not ICoinStoragable coins)
            return;
        coins.AddCoin(configWrapper.GetConfigBy(device.Id).Product.RevenueTransaction * multiplier);
    }
}
