/*
 * Checks the random order generator and the tables that steer it. The generation tests build a
 * generator with Generator from a one-row Table, which leaves chance nothing to decide about
 * amounts, and compare the order with what the stockroom has unlocked. Another test checks which
 * table a rank is given, and the last goes through the game's own tables to see that no level asks
 * for more than can be had by then.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Orders;

public sealed class OrderGenerationTests : IDisposable
{
    private readonly Stockroom _room = new();
    private readonly SampleCustomer _customer = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void AnOrderAsksOnlyForWhatIsUnlockedAndEachServiceOnce()
    {
        // Asking for more services than are offered gets each offered service once.
        var generator = Generator(Table(1, machines: 2, programmes: 1, services: 5));
        var order = generator.GenerateOrder(_customer);

        // The table alone gives 2 machines, but the order has 3 entries, because the customer has
        // 3 machines reserved and that number takes precedence.
        Assert.Equal(2, generator.GenerateMachinesCount());
        Assert.Equal(3, order.WashingMachineOrders.Count);
        Assert.All(order.WashingMachineOrders, entry => Assert.Equal([WashingMachineType.COTTON], entry.MachinesTypes));
        // Both sides are sorted because only the set of services matters, not the order they were
        // drawn in. Five were asked for and three are on offer.
        Assert.Equal(
            new[] { ServiceEnum.BLEACH, ServiceEnum.DRYER, ServiceEnum.POWDER }.Order(),
            order.ServiceOrders.Select(entry => entry.Service).Order());
    }

    [Fact]
    public void AskingForMoreProgrammesThanAnyMachineOffersGetsAllOfTheMachinesOwn()
    {
        // Single also makes sure that just one washer is unlocked, so the programmes can only be
        // its own.
        var offered = _room.Items.GetUnlockedConfigs<WashingMachineConfig>().Single().MachineTypes;
        var order = Generator(Table(1, machines: 1, programmes: offered.Count + 3, services: 0)).GenerateOrder(_customer);

        Assert.Equal(3, order.WashingMachineOrders.Count);
        Assert.All(order.WashingMachineOrders, entry => Assert.Equal(offered.Order(), entry.MachinesTypes.Order()));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(40, 9)]
    public void ARankUsesTheTableOfItsLevelOrTheLastOne(int rank, int expectedLevel)
    {
        // Levels count from 1 and ranks from 0, so rank 0 uses level 1 and rank 1 level 2. Rank 40
        // lies past the last table and gets the one for level 9.
        OrderGenerationConfigProvider provider = new([Table(1, 1, 1, 0), Table(2, 1, 1, 0), Table(9, 1, 1, 0)]);
        Assert.Equal(expectedLevel, provider.GetConfigByLaundryLevel(rank).LaundyLevel);
    }

    [Fact]
    public void EveryLevelAsksForWhatCanBeHadByThen()
    {
        // The smallest number of programmes on any washer is the limit, so that each washer in the
        // catalogue could meet the largest request.
        var fewestProgrammes = MachineItems.Washers.Min(washer => ((WashingMachineConfig)washer.DataConfig!).MachineTypes.Count);
        // Drying and ironing are services too, unlocked with their machines.
        var unlocks = Catalogue.Unlocks.ContentList.OfType<ServiceUnlockable>().ToList();

        // The first table must be for level 1, or a new laundry at rank 0 would have none of its
        // own.
        Assert.Equal(1, OrderTables.All[0].LaundyLevel);
        Assert.DoesNotContain(unlocks, unlock => unlock.ItemConfig.Type == ItemType.OXEGEN_PENCIL);
        Assert.All(OrderTables.All, level =>
        {
            // The comparison is strict: a service that needs level 3 counts for the level 4 table
            // but not yet for level 3.
            var offered = unlocks.Count(unlock => unlock.RequiredLevel < level.LaundyLevel);
            Assert.All(level.CharacteristicAmountProbability, row => Assert.InRange(row.Amount, 1, fewestProgrammes));
            // An order may ask for no service at all, but it needs at least one programme and one
            // machine.
            Assert.All(level.ServiceAmountProbability, row => Assert.InRange(row.Amount, 0, offered));
            Assert.All(level.MachineAmountProbability, row => Assert.True(row.Amount >= 1));
        });
    }

    /// <summary>
    /// The 3 reserved machines are set here, so each order made through this helper has 3 entries
    /// whatever the table says.
    /// </summary>
    private LaundryOrderGenerator Generator(OrderGenerationConfig table)
    {
        ClientSessionDataHandler clients = new(new ClientsSessionStorage());
        clients.SetReservedMachines(_customer, 3);
        return new(new GlobalRandomizer(), _room.Items, _room.Get<IServiceHandler>(), new([table]), new ReserveService(),
            _room.Get<RankWrapper>(), clients);
    }

    /// <summary>
    /// Each list has a single row with probability 1, so the draw can only give the amount passed
    /// in.
    /// </summary>
    private static OrderGenerationConfig Table(int level, int machines, int programmes, int services) => new()
    {
        LaundyLevel = level,
        MachineAmountProbability = [new(1f, machines)],
        CharacteristicAmountProbability = [new(1f, programmes)],
        ServiceAmountProbability = [new(1f, services)],
    };
}
