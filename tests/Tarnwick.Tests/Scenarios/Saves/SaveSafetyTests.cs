/*
 * Checks that progress survives a disk that refuses reads or writes, and that trips to the menu do
 * not pile up objects. The constructor starts a new game and puts OldGame into it, so each test
 * begins with known progress. Progress joins a day from the session with an order from a record
 * file, which shows whether both came back together. Fail makes chosen file operations fail until
 * FailWhen is cleared, while Enter and Leave move between menu and game.
 */
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.Saves.Storages.Player;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Saves;

[Collection<MemoryMeasuring>]
public sealed class SaveSafetyTests : IDisposable
{
    private const int Trips = 4;
    private const string NewGame = "Menu/newGame";
    private const string Continue = "Menu/continue";

    private static readonly (int Day, int Order) OldGame = (4, 11);
    private static readonly (int Day, int Order) OtherGame = (9, 22);

    private readonly Player _player = new();

    public SaveSafetyTests()
    {
        Enter(NewGame);
        Progress = OldGame;
    }

    private MemoryFiles Disk => _player.Machine.Files;
    private DayModel Day => _player.See<IReadonlyAggregator>().GetData<DayModel>();

    /// <summary>One thing that the session holds, and one that a record file holds.</summary>
    private (int Day, int Order) Progress
    {
        // An empty delivery queue reads as order 0, so a new game on day 0 with nothing ordered
        // equals default.
        get => (Day.CurrentDay, _player.See<ILaundryDataHandler>().GetDeliveryQueue().FirstOrDefault()?.Items[0] ?? 0);
        set
        {
            Day.CurrentDay = value.Day;
            // Assigning the day changes only the model in memory; the signal asks for the session
            // to be saved with it.
            SignalsHub.DispatchSync(new SaveCurrentSessionSignal(typeof(DayModel)));
            _player.See<IPlayerDataHandler>().InitializeGame();
            _player.See<ILaundryDataHandler>().SetDeliveryQueue([new() { Items = [value.Order] }]);
        }
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AGamePlayedWhileTheSaveCannotBeReadChangesNoFile()
    {
        _player.Close();
        var before = Disk.Names.ToDictionary(name => name, name => Disk[name]);

        // Only the session's file refuses to be read; the record files stay readable.
        Fail((operation, name) => operation == FileOperation.Read && name == KeyValueStore.DefaultFileName);
        _player.Relaunch();
        Enter(NewGame);
        Assert.Equal(default, Progress);
        // The disk works again from here on, so files that stay unchanged cannot be put down to
        // failing writes.
        Disk.FailWhen = null;
        Progress = OtherGame;
        Leave();
        Enter(Continue);
        Assert.Equal(OtherGame, Progress);
        _player.Close();

        // Names are compared along with texts, so an added or missing file fails too.
        Assert.Equal(before, Disk.Names.ToDictionary(name => name, name => Disk[name]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderThatWasLockedAtLaunchIsReadAgainBeforeANewGame(bool saveWasDeleted)
    {
        _player.Close();
        if (saveWasDeleted)
            Disk.Delete(KeyValueStore.DefaultFileName);

        Fail((_, _) => true);
        _player.Relaunch();
        // The disk recovers after the launch but before the click, so OldGame can appear only if
        // the folder is read again at that point.
        Disk.FailWhen = null;
        Enter(NewGame);

        Assert.Equal(saveWasDeleted ? default : OldGame, Progress);

        // A new game is furnished at once, and so is marked as begun as soon as the old one is.
        Assert.True(_player.See<IPlayerDataHandler>().GameWasInitialized);
    }

    [Fact]
    public void WhatAFullDiskRefusedOutlivesSceneSwitchesAndIsWrittenOnceThereIsRoom()
    {
        Fail((operation, _) => operation == FileOperation.Write);
        Progress = OtherGame;
        Leave();
        Enter(Continue);
        Assert.Equal(OtherGame, Progress);

        Leave();
        // There is room again only once the game is back in the menu, and the progress must reach
        // the disk before the relaunched game reads it.
        Disk.FailWhen = null;
        _player.Relaunch();
        Enter(Continue);
        Assert.Equal(OtherGame, Progress);
    }

    [Fact]
    public void TripsToTheMenuLeaveNothingBehind()
    {
        // The first two trips set the baseline and four more follow. A type that goes from 10
        // objects to 13 passes, while 14 fails; a type missing from the baseline counts from 0.
        var before = CountAfterTrips(2);
        var after = CountAfterTrips(Trips);

        // Pools fill and sounds come and go; a leak adds at least one object with every trip.
        Assert.Empty(after.Where(count => count.Value - before.GetValueOrDefault(count.Key) >= Trips).ToList());
    }

    private Dictionary<Type, int> CountAfterTrips(int trips)
    {
        for (var trip = 0; trip < trips; trip++)
        {
            Leave();
            Enter(Continue);
        }

        _player.Machine.Sound.Played.Clear();
        return Census.Of(_player.World, Disk);
    }

    private void Fail(Func<FileOperation, string, bool> when)
    {
        _player.Machine.Log.IsExpected = error => error.StartsWith("Error when ", StringComparison.Ordinal);
        Disk.FailWhen = when;
    }

    private void Enter(string button)
    {
        _player.Click(button);
        _player.WaitForLoading();
        // Leave comes through here as well and ends in the menu, where there is no tutorial to
        // wait for.
        if (button is not (NewGame or Continue))
            return;

        // A game opens with the first quest's page, unless it was saved with that quest begun.
        var driver = _player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>()!;
        // Asking for the popup before the handler is ready could miss a page that opens a moment
        // later and leave it in the way of the next click.
        _player.WaitUntil("the tutorial has begun", () => driver.IsInitialized);
        _player.Wait(0.5f);
        if (_player.See<TutorialPopUp>().IsShowed)
            _player.ReadTheFirstPage();
    }

    private void Leave()
    {
        _player.Press(Key.Escape);
        _player.Click("Pause/mainMenu");
        Enter("Pause/leaveYes");
    }
}
