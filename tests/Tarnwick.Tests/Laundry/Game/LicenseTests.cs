/*
 * Checks how rank, content unlocks and licences together decide what the player may use. Both
 * tests raise the rank by adding experience, 10 for each step. The first follows content
 * announcements from ContentUnlockService and shows where a licence is needed as well. The second
 * buys licences and opens a further service over the same records, as a new session would. Bought
 * licences live in those records, which is why the later service still knows them.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Game;

public sealed class LicenseTests
{
    private static readonly Template NoIcon = SampleItems.NoView;
    private static readonly DryerConfig Dryer = new() { Prefab = SampleItems.NoView };

    /// <summary>
    /// Licence 1 costs nothing and is owned from the start; licence 2 opens at laundry level 2 and
    /// has to be bought before the dryer is unlocked.
    /// </summary>
    private static readonly Dictionary<int, LicenseConfig> Offered = new()
    {
        [1] = new() { Level = 1, NeedsLaundryLevel = 1, Price = 0, IconPrefab = NoIcon, ItemsToUnlock = [ItemType.GEL] },
        [2] = new() { Level = 2, NeedsLaundryLevel = 2, Price = 9, IconPrefab = NoIcon, EquipmentToUnlock = [Dryer] },
    };

    private readonly DataAggregator _records = new();
    private readonly RankWrapper _rank;

    public LicenseTests()
    {
        _records.AddData(new RankModel());
        _records.AddData(new LicenseData());
        _rank = new(_records, new(MaxRank: 4, [new(1, 10), new(2, 10), new(3, 10)]));
    }

    private List<int> Bought => _records.GetData<LicenseData>().BoughtLicenses;

    [Fact]
    public void EachRankAnnouncesItsContentOnceAndRacksNeedNoLicence()
    {
        using Stage stage = new();
        RackConfig rack = new() { Prefab = SampleItems.NoView };
        // Deliberately not sorted by level: the rack of level 3 comes first, so the slices below
        // show which entries were announced and in what order.
        UnlockableContentBase[] content =
        [
            new DeviceUnlockbleConfig(3, SampleItems.Of(ItemType.RACK, rack)),
            new ServiceUnlockable(1, SampleItems.Consumable()),
            new DeviceUnlockbleConfig(1, SampleItems.Of(ItemType.DRYER, Dryer)),
            new FoodUnlockable(0, SampleItems.Of(ItemType.LATTE)),
        ];
        ContentUnlockService unlocks = new(_rank, new(content));
        using LicensesService licenses = new(_records, Offered, _rank, unlocks);
        licenses.Initialize();
        List<UnlockableContentBase> announced = [];
        unlocks.OnContentUnlocked += announced.Add;

        // The first ten experience release the content of levels 0 and 1 together, in list order.
        // The rack waits for level 3.
        _rank.AddExperience(10);
        Assert.Equal(content[1..], announced);
        Assert.Same(content[1], Assert.Single(unlocks.GetAvailable<ServiceUnlockable>()));
        Assert.False(licenses.IsDeviceUnlocked(rack));

        _rank.AddExperience(20);
        // The further ranks add the rack alone; what was announced before is not announced again.
        Assert.Equal([.. content[1..], content[0]], announced);
        Assert.Equal(3, unlocks.GetMaxUnlockedLevel(typeof(RackConfig)));
        // Reaching the rank is enough for a rack, whereas the dryer, though its content was
        // announced, still lacks licence 2.
        Assert.Equal((true, false), (licenses.IsDeviceUnlocked(rack), licenses.IsDeviceUnlocked(Dryer)));
    }

    [Fact]
    public void TheFirstLicenceIsFreeAndABoughtOneIsStillOwnedInTheNextSession()
    {
        using Stage stage = new();
        stage.Root.Add(new Dispatcher());
        List<int> announced = [];
        SignalsHub.AddListener<LicenseBoughtSignal>(signal => announced.Add(signal.Config.Level));
        using var licenses = Open();
        Assert.Equal((true, false), (licenses.IsItemUnlocked(ItemType.GEL), licenses.IsLicenseOpened(2)));

        _rank.AddExperience(10);
        // An opened licence can be bought but is not yet owned, so the dryer stays locked.
        Assert.Equal((true, false), (licenses.IsLicenseOpened(2), licenses.IsDeviceUnlocked(Dryer)));

        licenses.BuyLicense(2);
        // A repeated purchase is announced again but stored once. That explains the two 2s in the
        // announcements against the single one in Bought.
        licenses.BuyLicense(2);
        // Level 3 is not a key of Offered.
        Assert.Throws<KeyNotFoundException>(() => licenses.BuyLicense(3));
        using var later = Open();
        // Announces the owned licences again, 1 and then 2, which are the last two entries of the
        // expected list.
        later.CheckForExistingLicenses();
        stage.Step();

        Assert.Equal([1, 2], Bought);
        Assert.Equal([1, 2, 2, 1, 2], announced);
        Assert.True(later.IsDeviceUnlocked(Dryer));
    }

    private LicensesService Open() => new(_records, Offered, _rank, new ContentUnlockService(_rank, new([])));
}
