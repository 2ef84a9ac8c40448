/*
 * Checks the washers, dryers and ironing boards as families, and what a new laundry can buy of
 * them. One theory runs once per family name and turns it into a list of machines and their type.
 * It compares levels and prices across the list, then reads each prefab sample for the components
 * that placing, repairing and collecting coins need. The other tests compare the machines with the
 * programmes, models, licences and phrases.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Models.Machines;
using Tarnwick.Content.Phrases;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Tests.Content.Items;

public sealed class MachineItemsTests
{
    /// <summary>
    /// These names are matched in the switch of the theory below, whose last arm takes any other
    /// name as ironing boards. A new family therefore needs its own arm as well as a name here.
    /// </summary>
    public static TheoryData<string> Families => ["washers", "dryers", "ironing boards"];

    [Fact]
    public void TheWashersTogetherOfferEveryProgrammeAndTheFirstIsAffordableFromTheStart()
    {
        // The programmes of all washers are merged into one set, so a programme may be offered by
        // several machines but must be offered by at least one.
        var offered = MachineItems.Washers.SelectMany(washer => ((WashingMachineConfig)washer.DataConfig!).MachineTypes).ToHashSet();

        Assert.Equal(Enum.GetValues<WashingMachineType>().ToHashSet(), offered);
        Assert.True(MachineItems.Washers[0].Product.Transaction.GetCost() <= Progression.StartingMoney);

        // A machine is built from the model of its design's name, and every model is sold, once and in the order of the models.
        Assert.Equal(MachineModels.All.Keys, MachineItems.All.Select(machine => machine.DataConfig!.Prefab.Name));
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void EachFamilyRisesInLevelAndPriceAndEveryMachineCanBeMendedAndPlaced(string family)
    {
        var (machines, type) = family switch
        {
            "washers" => (MachineItems.Washers, ItemType.WASHING_MACHINE),
            "dryers" => (MachineItems.Dryers, ItemType.DRYER),
            _ => (MachineItems.IroningBoards, ItemType.IRONING_BOARD),
        };
        var data = machines.Select(machine => (DeviceConfiguration)machine.DataConfig!).ToList();

        Assert.All(machines, machine => Assert.Equal(type, machine.Type));
        // Levels must run 1, 2, 3 and so on in list order, with no gap or repeat.
        Assert.Equal(Enumerable.Range(1, machines.Count), data.Select(config => config.Level));
        // The prices are compared with their own sorted copy. 100, 200, 200 passes, so equal
        // prices are allowed, while 200, 100 fails.
        Assert.Equal(machines.Select(Price).Order(), machines.Select(Price));
        Assert.All(data, config => Assert.True(config is { RepairValue: > 0, MaxDurability: > 0f, MaxDuration: > 0f }));
        Assert.All(data, config =>
        {
            var sample = config.Prefab.Sample;
            Assert.NotEqual(SurfaceType.None, sample.Require<HorizontalTransportedObject>().RequireSurface);
            Assert.NotNull(sample.Get<Item>());
            // Ironing boards are not asked for a timer; washers and dryers must have one somewhere
            // beneath the root.
            if (type != ItemType.IRONING_BOARD)
                Assert.NotNull(sample.GetInChildren<DeviceTimer>());

            // What the wrench and, on a washer, the coin collector find on the machine that is looked at.
            var resolver = sample.Require<ObjectComponentResolver>();
            Assert.Equal(GameMode.Repair, sample.Require<RepairInteractable>().GameMode);
            Assert.True(resolver.Get<IRepairable>() is not null && resolver.Get<IStatusable>() is not null);
            // Both sides are true or false together, so this works in two directions: a washer
            // must have the coin mode, and a dryer or board must not. Where the component is
            // missing, the comparison with null gives false.
            Assert.Equal(type == ItemType.WASHING_MACHINE, sample.Get<CashStorageInteractable>()?.GameMode == GameMode.CashCleaner);
            Assert.Equal(type == ItemType.WASHING_MACHINE, resolver.Get<IMoneyCollectable>() is CoinReceiverDevice);
        });
    }

    [Fact]
    public void ANewLaundryMayBuyItsFirstWashersADryerAndAnIroningBoard()
    {
        // Single requires exactly one licence at laundry level 1; a second one at that level would
        // make this throw.
        var first = Licenses.All.Single(license => license.NeedsLaundryLevel == 1);
        var unlocked = first.EquipmentToUnlock.ToHashSet();

        Assert.Equal(0, first.Price);
        // The licence lists data configs and not item configs, so the machines are compared
        // through DataConfig.
        Assert.Contains(MachineItems.Washers[0].DataConfig, unlocked);
        Assert.Contains(MachineItems.Dryers[0].DataConfig, unlocked);
        Assert.Contains(MachineItems.IroningBoards[0].DataConfig, unlocked);
        // The last washer in the list must stay locked, so a first licence that opened the whole
        // family would fail.
        Assert.DoesNotContain(MachineItems.Washers[^1].DataConfig, unlocked);
    }

    [Fact]
    public void EveryMachineIsNamedInEveryLanguage() => Assert.All(Languages.All, language =>
        Assert.All(MachineItems.All, machine => Assert.Contains(machine.ItemView.ItemName, language.Phrases.Value)));

    private static int Price(ItemConfig machine) => machine.Product.Transaction.GetCost();
}
