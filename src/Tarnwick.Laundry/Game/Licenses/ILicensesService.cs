using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Game.Licenses;

public interface ILicensesService
{
    LicenseConfig? GetLicenseConfig(int level);

    /// <summary>The laundry's level is high enough to buy it.</summary>
    bool IsLicenseOpened(int level);

    bool IsLicenseBought(int level);

    /// <summary>Takes no money: the caller has paid already.</summary>
    void BuyLicense(int level);

    bool IsDeviceUnlocked(DeviceConfiguration config);

    bool IsItemUnlocked(ItemType type);

    /// <summary>Announces every licence owned once more, so that a late listener can catch up.</summary>
    void CheckForExistingLicenses();

    LicenseConfig? FindLicenseByLaundryLevel(int level);

    LicenseConfig? FindLicenseByDevice(DeviceConfiguration config);

    LicenseConfig? FindLicenseByItemType(ItemType type);
}
