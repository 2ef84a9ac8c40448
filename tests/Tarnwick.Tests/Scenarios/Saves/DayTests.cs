/*
 * Checks that the day, its clock and the shop sign come through saving, leaving and a stop in the
 * middle of a write. The first tests play a single launch and compare the clock with what is
 * saved. The later ones collect copies of the disk with DisksDuring and start a new machine from a
 * copy with Waking, which reports the day, the clock and the sign. Days here count from one, while
 * the saved ones count from zero.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Saves;

public sealed class DayTests
{
    private static readonly int DayLength = WorkingDay.Hours.RealTimeSecondsInDay;

    /// <summary>
    /// The clock of a fresh day stands still until the shop opens (0, closed), runs on in a closed
    /// shop once the day has begun (0.5, closed), and stops at the end (1, open). A time beyond the
    /// end, such as 2000, is taken as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false, false)]
    [InlineData(0f, true, true, false)]
    [InlineData(0.5f, false, true, false)]
    [InlineData(0.95f, true, true, true)]
    [InlineData(1f, true, false, true)]
    [InlineData(2000f, false, false, true)]
    public void ASavedDayGoesOnFromWhereItWas(float timeOfDay, bool isOpen, bool runs, bool isPastLastCustomers)
    {
        using var player = new Player();
        player.StartFrom(new() { Day = 3, TimeOfDay = timeOfDay, IsOpen = isOpen });
        var clock = player.See<IDayCirculHandler>();
        var before = clock.CurrentDayPercent;
        player.Wait(1f);

        Assert.Equal(MathF.Min(timeOfDay, 1f), before, tolerance: 0.01f);
        Assert.Equal(runs, clock.CurrentDayPercent > before);
        Assert.Equal(timeOfDay >= 1f, clock.IsEnd);
        Assert.Equal(isOpen, player.See<SignHandler>().IsOpen);
        Assert.Equal(isPastLastCustomers, player.See<DayEndProperty>().Value);
        Assert.InRange(player.See<ILaundryDataHandler>().GetTime(), 0f, DayLength);
    }

    [Theory]
    [InlineData(0f, 3)]
    [InlineData(0.5f, 0)]
    public void OnlyTheFirstOpeningOfAFreshDayBringsTheStartingCustomers(float timeOfDay, int expected)
    {
        using var player = new Player();
        player.StartFrom(new() { TimeOfDay = timeOfDay });
        var customers = 0;
        SignalsHub.AddListener<SpawnStartingPackOfClientsSignal>(pack => customers += pack.Quantity);

        // Four turns of the sign make two openings, so a pack of 3 at each would add up to 6 and
        // fail.
        for (var turns = 0; turns < 4; turns++)
        {
            player.See<SignHandler>().ToggleState();
            player.Wait(1f);
        }

        Assert.Equal(expected, customers);
        // The sign is closed for about half of the four seconds, yet all of them must count: the
        // clock does not stop with the sign.
        Assert.InRange(Elapsed(player) - timeOfDay * DayLength, 3.9f, 6f);
    }

    [Fact]
    public void ARunningClockIsSavedEveryTenSecondsAndExactlyOnLeaving()
    {
        using var player = new Player();
        player.StartFrom(new() { IsOpen = true });
        // Forgets the writes made while starting, so that only those of the next 25 seconds count:
        // one near 10 and one near 20.
        player.Machine.Files.History.Clear();
        player.Wait(25f);
        Assert.Equal(2, player.Machine.Files.History.Count(each => each is (FileOperation.Move, "LaundryData.json")));

        player.Press(Key.Escape);
        // Read while paused, so the time saved on leaving can be compared exactly, without a
        // tolerance.
        var paused = Elapsed(player);
        player.LeaveToMenu();
        Assert.Equal(paused, player.See<ILaundryDataHandler>().GetTime());
    }

    [Fact]
    public void AClosedLaundryWithItsClockRunningWritesTheSessionOnlyWhenSomethingInItChanges()
    {
        using var player = new Player();
        player.StartFrom(new() { TimeOfDay = 0.3f });
        var disk = player.Machine.Files;
        disk.History.Clear();
        player.Wait(60f);

        // One save every ten seconds makes 6 in a minute, give or take one at the edges.
        Assert.InRange(Written(disk, "LaundryData.json"), 5, 7);
        Assert.Equal(0, Written(disk, KeyValueStore.DefaultFileName));

        player.See<NameWrapper>().SetNewName("Suds");
        player.Wait(30f);

        // The clock goes on being saved during these 30 seconds, but the new name alone accounts
        // for a single write of the session.
        Assert.Equal(1, Written(disk, KeyValueStore.DefaultFileName));
        Assert.Contains("Suds", disk[KeyValueStore.DefaultFileName]);
    }

    [Fact]
    public void StoppedAtAnyWriteOvernightTheGameWakesInThatEveningOrInTheNextMorning()
    {
        var register = new CashRegisterDTO(0, Guid.NewGuid(), 0);
        var disks = DisksDuring(player =>
        {
            // A waiting client is added so that the last check can see the queue emptied overnight
            // while its register stays.
            player.See<IQueueDataHandler>().AddCashRegister(register).Clients.Add(new());
            player.See<GameLoop>().EndDay();
            player.WaitFrames(3);
        }, from: new() { Day = 5, TimeOfDay = 1f, IsOpen = true });

        var wakings = disks.Select(Waking).ToList();

        // A mixture fails, such as day 6 with the clock still at its end, which would be over as
        // soon as it began.
        Assert.All(wakings, waking => Assert.True(waking is (Day: 5, Percent: 1f, _) or (Day: 6, Percent: 0f, IsOpen: false)));
        // The first copy precedes the night's first write and the last follows them all, so both
        // outcomes are really met.
        Assert.Equal((5, 6), (wakings[0].Day, wakings[^1].Day));
        Assert.Contains($"\"{register.Guid}\",\"Clients\":[]", disks[^1]["QueueData.json"]);
    }

    [Fact]
    public void AClockThatCouldNotBeSavedOvernightDoesNotCostTheNextDay()
    {
        var disks = DisksDuring(player =>
        {
            player.See<GameLoop>().EndDay();
            player.WaitFrames(3);
        }, from: new() { Day = 5, TimeOfDay = 1f, IsOpen = true });

        // As a folder of an earlier version leaves it, which wrote the clock apart from the session, and kept no copies.
        disks[^1]["LaundryData.json"] = disks[0]["LaundryData.json"];
        disks[^1].Remove(DataFolder.LatestCopyName);
        disks[^1].Remove(DataFolder.PreviousCopyName);

        // The session is at day 6 while the clock file still holds the end of day 5; the new day
        // must start from 0, closed.
        Assert.Equal((6, 0f, false), Waking(disks[^1]));
    }

    [Fact]
    public void WhereTheClockIsSavedWithTheSessionADamagedDayCostsOnlyTheDay()
    {
        var disks = DisksDuring(_ => { }, from: new() { Day = 5, TimeOfDay = 0.5f, IsOpen = true });

        // Day 5 is saved as 4, so this makes the clock's file disagree with the rest of the save.
        disks[^1]["LaundryData.json"] = disks[^1]["LaundryData.json"].Replace("\"Day\":4", "\"Day\":3", StringComparison.Ordinal);

        var (day, percent, isOpen) = Waking(disks[^1]);
        Assert.Equal((5, true), (day, isOpen));
        Assert.Equal(0.5f, percent, tolerance: 0.01f);
    }

    [Fact]
    public void StoppedAtAnyWriteWhileLoadingTheDayKeepsItsTime()
    {
        var disks = DisksDuring(player =>
        {
            player.Relaunch();
            player.ContinueGame();
        }, from: new() { TimeOfDay = 0.5f });

        // Compares leading digits only, so 240 and 243.5 both pass but a clock put back to 0 does
        // not.
        Assert.All(disks, disk => Assert.Contains("\"TimeSeconds\":24", disk["LaundryData.json"]));
    }

    private static int Written(MemoryFiles disk, string name) => disk.History.Count(each => each == (FileOperation.Move, name));

    private static float Elapsed(Player player) => player.See<IDayCirculHandler>().Timer.ElapsedTime;

    /// <summary>The files as they stand before each write of the play, and at its end.</summary>
    private static List<Dictionary<string, string>> DisksDuring(Action<Player> play, SavedGame from)
    {
        using var player = new Player();
        player.StartFrom(from);
        var files = player.Machine.Files;
        List<Dictionary<string, string>> disks = [];
        // Used as a hook and not to cause failures: it copies the files before a write and lets
        // every operation through. It is set after StartFrom, so the writes of the start are left
        // out.
        files.FailWhen = (operation, _) =>
        {
            if (operation == FileOperation.Write)
                Copy();
            return false;
        };

        play(player);
        files.FailWhen = null;
        Copy();
        return disks;

        // Builds a new dictionary each time, so later writes, or a test editing one copy, leave
        // the others as they were.
        void Copy() => disks.Add(files.Names.ToDictionary(name => name, name => files[name]));
    }

    private static (int Day, float Percent, bool IsOpen) Waking(Dictionary<string, string> disk)
    {
        HeadlessMachine machine = new();
        foreach (var (name, text) in disk)
            machine.Files[name] = text;

        using var player = new Player(machine);
        player.ContinueGame();
        var day = player.See<DayWrapper>().GetCurrentDay() + 1;
        return (day, player.See<IDayCirculHandler>().CurrentDayPercent, player.See<SignHandler>().IsOpen);
    }
}
