/*
 * Plays day 3 to its end with a washer still running, moves on to day 4, and copies the disk at
 * each write on the way. Every copy is then launched in a headless game of its own, and the day
 * and the washer's durability found there must belong together. A disk that shows the new day
 * without the wear fails.
 */
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>A wash still running when the player sleeps, which the night cuts short.</summary>
public sealed class LateWashTests : IDisposable
{
    private static readonly Vector3 Washer = new(-2.6f, 0f, 6.5f);

    private readonly Player _player = new();
    /// <summary>
    /// Filled in by the Edit callback while StartFrom runs, and used again by Waking to find the
    /// same machine in another game.
    /// </summary>
    private Guid _washer;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheWearOfAWashCutShortByTheNightIsInEverySaveOfTheNewDay()
    {
        _player.StartFrom(new()
        {
            Day = 3,
            TimeOfDay = 1f,
            Edit = records => _washer = records.AddWasher(MachineItems.Washers[0], Washer, coins: 0),
        });
        var washer = (Device)_player.See<IItemHandler>().GetModel(_washer)!;
        var unworn = washer.DurabilityProperty.Value;
        washer.Use();
        _player.WaitUntil("the late wash runs", () => washer.IsProcessed);
        _player.UseTheCar();
        _player.Wait(1.2f);

        var disks = DisksDuring(() => _player.StartNextDay());
        var worn = washer.DurabilityProperty.Value;
        // Without a difference in wear, the pairs below would tell the days apart but say nothing
        // about durability.
        Assert.True(worn < unworn, "The cut-short wash did not wear its machine.");
        _player.Close();

        var mornings = disks.ConvertAll(Waking);
        Assert.All(mornings, morning => Assert.True(morning == (3, unworn) || morning == (4, worn), $"{morning}"));
        // The last copy is taken after the play, so it must hold day 4; copies that all stayed at
        // (3, unworn) would pass the check above.
        Assert.Equal((4, worn), mornings[^1]);
    }

    /// <summary>The files as they stand before each write of the play, and at its end.</summary>
    private List<Dictionary<string, string>> DisksDuring(Action play)
    {
        var files = _player.Machine.Files;
        List<Dictionary<string, string>> disks = [];
        files.FailWhen = (operation, _) =>
        {
            // The hook runs before the write it is asked about, so the last write shows only in
            // the extra copy made after the play.
            if (operation == FileOperation.Write)
                Copy();
            return false;
        };

        play();
        files.FailWhen = null;
        Copy();
        return disks;

        void Copy() => disks.Add(files.Names.ToDictionary(name => name, name => files[name]));
    }

    /// <summary>The day and the washer's durability of the game that a launch on these files continues.</summary>
    private (int Day, float Durability) Waking(Dictionary<string, string> disk)
    {
        HeadlessMachine machine = new();
        foreach (var (name, text) in disk)
            machine.Files[name] = text;

        using var player = new Player(machine);
        player.ContinueGame();
        var washer = (Device)player.See<IItemHandler>().GetModel(_washer)!;
        // GetCurrentDay counts from zero, so day 3 of StartFrom is stored as 2.
        return (player.See<DayWrapper>().GetCurrentDay() + 1, washer.DurabilityProperty.Value);
    }
}
