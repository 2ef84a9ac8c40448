/*
 * Tests the storage behind the tablet's shop: which items a category lists and in what order, how
 * cart cards are made, and how filled cards become a delivery. Each test sets up the fake licences
 * first, then builds a store from a chosen set of items. Lists returned by the filter come from a
 * shared pool and are handed back once checked. The stage carries the dispatcher that the delivery
 * signal needs.
 */
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Hud.Tablet;

public sealed class TabletStorageServiceTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly ItemConfig _cheapWasher = SampleItems.Washer(level: 1, price: 100);
    private readonly ItemConfig _dearWasher = SampleItems.Washer(level: 4, price: 500);
    private readonly ItemConfig _middleWasher = SampleItems.Washer(level: 3, price: 300);
    /// <summary>
    /// Never given to the licences, so it counts as locked and must be missing from the list.
    /// </summary>
    private readonly ItemConfig _lockedWasher = SampleItems.Washer(level: 5);
    /// <summary>
    /// Unlocked in the first test without a licence that names it, so it has no known level to sort
    /// by.
    /// </summary>
    private readonly ItemConfig _unnamedWasher = SampleItems.Washer(level: 2);
    private readonly ItemConfig _powder = SampleItems.Consumable(ItemType.POWDER);
    private readonly ItemConfig _bleach = SampleItems.Consumable(ItemType.BLEACH);
    private readonly ItemConfig _rack = SampleItems.Of(ItemType.RACK, new RackConfig { Prefab = SampleItems.NoView });
    private readonly Licences _licences = new();

    public TabletStorageServiceTests() => _stage.Root.Add(new Dispatcher());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ACategoryListsItsLicensedItemsByLicenceLevelWithTheUnnamedLast()
    {
        // The store gets its items in another order than the expected result, so the sorting
        // cannot pass by chance. Levels 1, 3 and 4 come out in that order, the unnamed washer
        // follows, the locked one drops out, and the powder belongs to another category.
        _licences.Add(1, _cheapWasher);
        _licences.Add(3, _middleWasher);
        _licences.Add(4, _dearWasher);
        _licences.Unlock(_unnamedWasher);
        var store = Store(_dearWasher, _unnamedWasher, _lockedWasher, _cheapWasher, _powder, _middleWasher);

        var listed = store.GetFilteredConfigs(ItemCategory.Devices);

        Assert.Equal([_cheapWasher, _middleWasher, _dearWasher, _unnamedWasher], listed);
        // The list is returned only after the assertion, since a pooled list may be reused once it
        // is handed back.
        ConfigListPool.Return(listed);
    }

    [Fact]
    public void RacksRankBetweenTheThirdLicenceAndTheFourth()
    {
        _licences.Add(3, _middleWasher);
        _licences.Add(4, _dearWasher);

        // The washers take the level of the licence that names them, 3 and 4. The rack has a fixed
        // level of its own, and the powder, named by no licence, falls back to the unknown level.
        Assert.Equal(
            [3f, TabletStorageService.RackLicenseLevel, 4f, TabletStorageService.UnknownLicenseLevel],
            [Level(_middleWasher), Level(_rack), Level(_dearWasher), Level(_powder)]);
        // The constant has to lie strictly between 3 and 4; at either whole number a rack would
        // tie with the machines of that licence.
        Assert.InRange(TabletStorageService.RackLicenseLevel, 3.01f, 3.99f);
    }

    [Fact]
    public void WashingAidsAreListedWhenTheirTypeIsUnlocked()
    {
        // Only the type of the bleach is unlocked, so the powder is left out although it is in the
        // same category; the washer is left out by category.
        _licences.UnlockedTypes.Add(ItemType.BLEACH);
        var store = Store(_powder, _bleach, _cheapWasher);

        var listed = store.GetFilteredConfigs(ItemCategory.Chemicals);

        Assert.Equal([_bleach], listed);
        ConfigListPool.Return(listed);
    }

    [Fact]
    public void ACardIsMadeOnceAndAnnounced()
    {
        var store = Store(_powder, _bleach);
        var announced = 0;
        store.ItemsCountChanged += () => announced++;

        var first = store.GetOrCreateNewCardData(_bleach);
        var again = store.GetOrCreateNewCardData(_bleach);
        store.GetOrCreateNewCardData(_powder);

        Assert.Same(first, again);
        // Three requests announce two changes, because the second request for bleach returns the
        // card already made. A new card starts at zero and hidden.
        Assert.Equal((2, 0, false), (announced, first.AddedCount.Value, first.IsVisible.Value));
        // Cards are kept in the order they were asked for, bleach first, not in the order of the
        // store's configs.
        Assert.Equal([_bleach, _powder], store.GetAllItems().Keys);
    }

    [Fact]
    public void ADeliveryHoldsOneIdPerUnitInTheCardsOrderAndSwitchingOffEmptiesEveryCard()
    {
        // The ids differ so that the delivered list shows both how many units were ordered and
        // which card each came from.
        _bleach.Id = 5;
        _powder.Id = 9;
        var store = Store(_bleach, _powder);
        var (bleach, powder) = (store.GetOrCreateNewCardData(_bleach), store.GetOrCreateNewCardData(_powder));
        (bleach.AddedCount.Value, powder.AddedCount.Value) = (2, 1);
        List<List<int>> orders = [];
        SignalsHub.AddListener<DeliveryOrderCreatedSignal>(signal => orders.Add(signal.Items));
        var assignments = 0;
        // Subscribed after the count was set to 1, so only later changes are counted.
        powder.AddedCount.ValueChanged += (_, _) => assignments++;

        // The delivery must be made before the cards are emptied, as it reads their counts. With 2
        // bleach and 1 powder it holds 5, 5, 9, and emptying the cards afterwards must not alter
        // it.
        store.AddToDelivery([bleach, powder]);
        store.SwitchOffAllItems();
        // A frame is run before the orders are read, because the signal may reach its listener
        // only when the stage steps.
        _stage.Step();

        Assert.Equal([5, 5, 9], Assert.Single(orders));
        // The powder goes from 1 to 0 in a single change, so its listeners hear of the emptying
        // once.
        Assert.Equal((0, 0, 1), (bleach.AddedCount.Value, powder.AddedCount.Value, assignments));
    }

    private float Level(ItemConfig config) => TabletStorageService.GetLicenseLevelForItem(_licences, config);

    private TabletStorageService Store(params ItemConfig[] configs) => new(new() { ItemConfigs = [.. configs] }, _licences);

    /// <summary>Licences that name the machines they are given, and item types unlocked by hand.</summary>
    private sealed class Licences : ILicensesService
    {
        private readonly List<LicenseConfig> _licences = [];
        private readonly HashSet<DeviceConfiguration> _unlocked = [];

        public HashSet<ItemType> UnlockedTypes { get; } = [];

        public void Add(int level, ItemConfig machine)
        {
            var device = (DeviceConfiguration)machine.DataConfig!;
            // One licence is made per call and names just this machine, so a level passed twice
            // would give two licences, of which GetLicenseConfig finds the first.
            _licences.Add(new() { Level = level, NeedsLaundryLevel = level, Price = 0, IconPrefab = SampleItems.NoView, EquipmentToUnlock = [device] });
            _unlocked.Add(device);
        }

        /// <summary>
        /// Unlocks the machine without a licence, which makes FindLicenseByDevice return null for
        /// it.
        /// </summary>
        public void Unlock(ItemConfig machine) => _unlocked.Add((DeviceConfiguration)machine.DataConfig!);

        public LicenseConfig? GetLicenseConfig(int level) => _licences.Find(each => each.Level == level);

        /// <summary>
        /// Opened and bought are constant here, so what a test sees as locked comes from the two
        /// unlocked sets alone.
        /// </summary>
        public bool IsLicenseOpened(int level) => true;

        public bool IsLicenseBought(int level) => true;

        public void BuyLicense(int level)
        {
        }

        public bool IsDeviceUnlocked(DeviceConfiguration config) => _unlocked.Contains(config);

        public bool IsItemUnlocked(ItemType type) => UnlockedTypes.Contains(type);

        public void CheckForExistingLicenses()
        {
        }

        public LicenseConfig? FindLicenseByLaundryLevel(int level) => null;

        public LicenseConfig? FindLicenseByDevice(DeviceConfiguration config) =>
            _licences.Find(each => each.EquipmentToUnlock.Contains(config));

        public LicenseConfig? FindLicenseByItemType(ItemType type) => _licences.Find(each => each.ItemsToUnlock.Contains(type));
    }
}
