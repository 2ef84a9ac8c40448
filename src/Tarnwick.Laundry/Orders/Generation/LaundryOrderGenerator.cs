/*
 * Builds a laundry order, machine entries first and then services, with amounts drawn by weight
 * from the table of the current rank. GenerateOrder does not call GenerateMachinesCount: it reads
 * the number of machines that the session data holds for the owner, so that number must be stored
 * beforehand. For each machine, one model with enough programmes is picked at random, and the
 * entry takes a random subset of that model's list. An entry that no model can serve is skipped,
 * so the order may hold fewer machines than were reserved.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Orders.Generation;

/// <summary>
/// Draws what a customer wants from the tables of the laundry's level. Each machine entry asks for programmes that one
/// unlocked machine model offers, so that a single machine can serve it.
/// </summary>
public sealed class LaundryOrderGenerator(
    IRandomizer randomizer,
    IItemHandler itemHandler,
    IServiceHandler serviceHandler,
    OrderGenerationConfigProvider configProvider,
    ReserveService reserveService,
    RankWrapper rankWrapper,
    IClientSessionDataHandler clientSessionDataHandler) : IOrderGenerator<LaundryOrder>, IWashingMachinesCountGenerator
{
    public int Level => rankWrapper.GetCurrentRank();

    /// <summary>
    /// Looked up on each access, so a change of rank takes effect at the next draw.
    /// </summary>
    private OrderGenerationConfig Config => configProvider.GetConfigByLaundryLevel(Level);

    public int GenerateMachinesCount() => randomizer.ChooseWeighted(Config.MachineAmountProbability);

    public LaundryOrder GenerateOrder(IOrderOwner owner)
    {
        var machines = GenerateMachineOrders(owner);
        return new(owner, reserveService, machines, GenerateServiceOrders());
    }

    public static List<List<WashingMachineType>> GetUnlockedDevices(IEnumerable<WashingMachineConfig> configs) =>
        [.. configs.Select(config => config.MachineTypes.ToList())];

    public static List<List<WashingMachineType>> SelectByAmount(int characteristicCount, IEnumerable<List<WashingMachineType>> lists) =>
        [.. lists.Where(list => list.Count >= characteristicCount)];

    private List<IWashingMachineOrder> GenerateMachineOrders(IOrderOwner owner)
    {
        var count = clientSessionDataHandler.GetReservedMachines(owner);
        if (count == 0)
            Log.Error("Invalid initial machine amount");

        var programmes = GetUnlockedDevices(itemHandler.GetUnlockedConfigs<WashingMachineConfig>());

        // A customer cannot want more programmes of one machine than any unlocked model offers.
        var most = programmes.Count == 0 ? 0 : programmes.Max(static list => list.Count);
        var entries = new List<IWashingMachineOrder>();
        for (var i = 0; i < count; i++)
        {
            // The cap keeps at least one unlocked model eligible. With models of 2 and 3
            // programmes, a draw of 5 becomes 3 and leaves the second model as candidate;
            // uncapped, the entry would be skipped.
            var wanted = Math.Min(randomizer.ChooseWeighted(Config.CharacteristicAmountProbability), most);
            var candidates = SelectByAmount(wanted, programmes);
            if (candidates.Count == 0)
                continue;

            var chosen = randomizer.SelectRandomElement(candidates);
            if (chosen.Count == 0 || chosen.Count < wanted)
                continue;

            entries.Add(new WashingMachineOrder([.. randomizer.SelectRandomSubset(chosen, wanted)]));
        }

        if (entries.Count == 0)
            Log.Error("Invalid initial machine amount");
        return entries;
    }

    private List<IServiceOrder> GenerateServiceOrders()
    {
        var wanted = randomizer.ChooseWeighted(Config.ServiceAmountProbability);
        if (wanted == 0)
            return [];

        var pool = serviceHandler.GetAvailableServices().ToList();
        var entries = new List<IServiceOrder>();

        // A customer cannot want more services than the laundry offers, and wants each at most once.
        for (var i = 0; i < wanted && pool.Count > 0; i++)
        {
            // Once the pool is exactly as large as the wanted number, entries are read by index
            // and nothing more is removed, so i moves on without repeats. With 3 wanted from 4,
            // one is drawn and removed, then pool[1] and pool[2] follow.
            if (wanted == pool.Count)
            {
                entries.Add(new ServiceOrder(pool[i]));
                continue;
            }

            var service = randomizer.SelectRandomElement(pool);
            entries.Add(new ServiceOrder(service));
            // Removing the pick keeps a later draw from choosing the same service again.
            pool.Remove(service);
        }

        return entries;
    }
}
