/*
 * Judges the game's balance in two ways. One test has a scripted player run a laundry for ten
 * days, keeps each day's figures, writes them as a table to the test output and checks the pace of
 * growth. The other plays nothing: it compares the machine, service and licence tables with one
 * another. A change to a price, level or licence can therefore fail either test.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

/// <summary>A new laundry played sensibly for ten days grows at the pace a player enjoys, and never runs into a wall.</summary>
public sealed class BalanceTests(ITestOutputHelper output) : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TenSensibleDaysReachLevelTwoOnTheFirstAndTheFirstRoomByTheSixthWithoutADeadEnd()
    {
        _player.StartFrom(new());
        // A fixed seed, set before the first day is played, keeps the random draws from differing
        // between runs.
        _player.See<Tarnwick.Laundry.Foundations.Randomness.IRandomService>().Initialize(7);
        var owner = new ScriptedPlayer(_player);
        List<ScriptedPlayer.DayPlayed> days = [];
        output.WriteLine("| Day | Money | Level | Served | Bought |");
        output.WriteLine("| --- | --- | --- | --- | --- |");
        for (var day = 1; day <= 10; day++)
        {
            days.Add(owner.PlayDay(day));
            var last = days[^1];
            output.WriteLine($"| {last.Day} | {last.Money} | {last.Level} | {last.Served} | {string.Join(", ", last.Bought)} |");
            // Checked inside the loop, so that a failure names the day. A laundry without a
            // working washer still passes if its money covers the cheapest way back.
            Assert.True(
                last.WorkingMachines > 0 || last.Money >= owner.CheapestWayBack,
                $"Day {day} left {last.Money} coins and no washer that works.");
        }

        // Stays null if no room was ever bought. Null is not <= 6, so the check below then fails
        // too, and its message says "none".
        var roomDay = days.FirstOrDefault(day => day.Bought.Any(bought => bought.StartsWith("room", StringComparison.Ordinal)))?.Day;
        Assert.True(days[0].Level >= 2, "The first day did not reach level 2.");
        Assert.True(roomDay is <= 6, $"The first extra room came on day {roomDay?.ToString() ?? "none"}.");
        Assert.True(_player.See<ILicensesService>().IsLicenseBought(2));
        Assert.True(_player.See<RoomExpandingHandler>().IsUnlocked(RoomsForSale.Left.RoomID));

        // Something new to afford on most days: more than stock for the shelves and mending.
        string[] routine = ["repair", ConsumableItems.Powder.ItemView.ItemName, ConsumableItems.Bleach.ItemView.ItemName,
            ConsumableItems.Conditioner.ItemView.ItemName];
        // Except removes the routine names, so a day that bought only "repair" leaves nothing and
        // does not count. Six of the ten days must leave something.
        Assert.True(days.Count(day => day.Bought.Except(routine).Any()) >= 6, "Too few days brought something new.");
    }

    [Fact]
    public void EveryMachineAndServiceComesWithOneLicenceOrALevelAndTheLicencesClimbInLevelAndPrice()
    {
        var machines = MachineItems.All.Select(machine => machine.DataConfig).ToList();
        var licensed = Licenses.All.SelectMany(license => license.EquipmentToUnlock).ToList();
        var services = Catalogue.Unlocks.ContentList.OfType<ServiceUnlockable>().Select(unlock => unlock.ItemConfig.Type).ToList();

        // Each machine is bought under exactly one licence, and each service a customer may ask for is sold under one.
        Assert.Equal(machines.Cast<DeviceConfiguration>().ToHashSet(), licensed.ToHashSet());
        // Sets hide repeats, so the comparison above would miss a machine listed under two
        // licences; the counts differ if there is one.
        Assert.Equal(licensed.Count, licensed.Distinct().Count());
        // Single fails for a service that no licence sells as well as for one sold twice.
        Assert.All(services, type => Assert.Single(Licenses.All, license => license.ItemsToUnlock.Contains(type)));

        // The levels must be 1, 2, 3 and so on in list order, which the comparison of neighbours
        // below relies on.
        Assert.Equal(Enumerable.Range(1, Licenses.All.Count), Licenses.All.Select(license => license.Level));
        Assert.InRange(Licenses.All.Count, 7, 9);
        Assert.All(Licenses.All.Zip(Licenses.All.Skip(1)), pair => Assert.True(
            pair.First.NeedsLaundryLevel < pair.Second.NeedsLaundryLevel && pair.First.Price < pair.Second.Price,
            $"Licence {pair.Second.Level} does not come later and cost more than licence {pair.First.Level}."));
        // The needed levels rise along the list, so the last licence has the highest, and checking
        // it shows that every licence is within reach of the top rank.
        Assert.InRange(Licenses.All[^1].NeedsLaundryLevel, 2, Progression.Ranks.MaxRank);

        // What is sold back fetches less than it cost.
        Assert.InRange(Progression.SellMultiplier, 0.01f, 0.99f);
    }
}
