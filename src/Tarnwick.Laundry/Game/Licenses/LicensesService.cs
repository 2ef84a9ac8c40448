/*
 * Answers what may be bought from two sets held in memory, one of devices and one of item types.
 * The constructor fills them from the saved licence numbers, once the free licence is sure to be
 * among them. BuyLicense then extends both the saved record and the sets. Racks arrive by the
 * content unlock event, heard between Initialize and Dispose, and are added to the device set but
 * not to the licence record.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Unlocks;

namespace Tarnwick.Laundry.Game.Licenses;

/// <summary>What the player may buy: whatever their licences list, and the racks that their rank has unlocked.</summary>
public sealed class LicensesService : ILicensesService, IInitializable, IDisposable, IContainerConstructable
{
    private const int FreeLicense = 1;

    private readonly HashSet<DeviceConfiguration> _unlockedDevices = [];
    private readonly HashSet<ItemType> _unlockedItems = [];
    private readonly LicenseData _data;
    private readonly IReadOnlyDictionary<int, LicenseConfig> _licenses;
    private readonly RankWrapper _rank;
    private readonly IContentUnlockService _unlocks;

    public LicensesService(
        IReadonlyAggregator records,
        IReadOnlyDictionary<int, LicenseConfig> licenses,
        RankWrapper rank,
        IContentUnlockService unlocks)
    {
        (_data, _licenses, _rank, _unlocks) = (records.GetData<LicenseData>(), licenses, rank, unlocks);
        // Done before the loop, because BuyLicense adds to the very collection that the loop
        // walks. The loop unlocks the free licence a second time, which changes nothing, as sets
        // ignore repeats.
        if (!IsLicenseBought(FreeLicense))
            BuyLicense(FreeLicense);

        foreach (var level in _data.BoughtLicenses)
        {
            // A number without a licence is skipped but stays in the record.
            if (GetLicenseConfig(level) is { } license)
                Unlock(license);
            else
                Log.Warning($"The save holds licence {level}, which this game does not have.");
        }
    }

    public void Initialize() => _unlocks.OnContentUnlocked += OnContentUnlocked;

    public void Dispose() => _unlocks.OnContentUnlocked -= OnContentUnlocked;

    public LicenseConfig? GetLicenseConfig(int level) => _licenses.GetValueOrDefault(level);

    /// <summary>
    /// Ranks count from zero and licence levels from one: rank 4 is level 5, enough for a licence
    /// that needs 5 but not for one that needs 6. An unknown licence throws here, where
    /// GetLicenseConfig gives null.
    /// </summary>
    public bool IsLicenseOpened(int level) => _rank.GetCurrentRank() + 1 >= _licenses[level].NeedsLaundryLevel;

    public bool IsLicenseBought(int level) => _data.BoughtLicenses.Contains(level);

    public bool IsDeviceUnlocked(DeviceConfiguration config) => _unlockedDevices.Contains(config);

    public bool IsItemUnlocked(ItemType type) => _unlockedItems.Contains(type);

    public void BuyLicense(int level)
    {
        // Looked up first, so that an unknown level throws before the record is touched.
        var license = _licenses[level];
        // Buying a licence again adds no second entry, though the signal is still sent.
        if (!IsLicenseBought(level))
            _data.BoughtLicenses.Add(level);

        Unlock(license);
        SignalsHub.DispatchAsync(new LicenseBoughtSignal(license));
    }

    public void CheckForExistingLicenses()
    {
        // Saved numbers without a licence come out of the lookup as null, and OfType drops them.
        foreach (var license in _data.BoughtLicenses.Select(GetLicenseConfig).OfType<LicenseConfig>())
            SignalsHub.DispatchAsync(new LicenseBoughtSignal(license));
    }

    /// <summary>
    /// The level must match exactly: with licences that need 3 and 5, level 4 gives null.
    /// </summary>
    public LicenseConfig? FindLicenseByLaundryLevel(int level) =>
        _licenses.Values.FirstOrDefault(license => license.NeedsLaundryLevel == level);

    public LicenseConfig? FindLicenseByDevice(DeviceConfiguration config) =>
        _licenses.Values.FirstOrDefault(license => license.EquipmentToUnlock.Contains(config));

    public LicenseConfig? FindLicenseByItemType(ItemType type) =>
        _licenses.Values.FirstOrDefault(license => license.ItemsToUnlock.Contains(type));

    private void Unlock(LicenseConfig license)
    {
        _unlockedDevices.UnionWith(license.EquipmentToUnlock);
        _unlockedItems.UnionWith(license.ItemsToUnlock);
    }

    private void OnContentUnlocked(UnlockableContentBase content)
    {
        // Content of other kinds changes nothing here.
        if (content.ItemConfig.DataConfig is RackConfig rack)
            _unlockedDevices.Add(rack);
    }
}
