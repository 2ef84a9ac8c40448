using System.Diagnostics;
using System.Threading;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>
/// A saved laundry launched on a disk that answers nothing, reads included, until the test lets it go: the menu draws and
/// answers, says once its time has passed that the disk does not answer, and offers the saved game once the disk answers,
/// which nothing was written over. A close while the disk still keeps the launch's read keeps to its patience.
/// </summary>
public sealed class HungLaunchTests(UnreadSaveNoticeTests.SavedLaundry saved) : IClassFixture<UnreadSaveNoticeTests.SavedLaundry>, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly ManualResetEventSlim _letGo = new();

    public void Dispose() => _letGo.Set();

    [Fact]
    public void TheMenuAnswersOverAHungDiskAndOffersTheSavedGameOnceItAnswers()
    {
        var machine = HungMachine();
        var before = Contents(machine.Files);
        using Player player = new(machine);
        player.WaitUntil("the main menu is open", () => player.World.Scenes.Active.Name == SceneNames.MainMenu, withinSeconds: 60f);

        // Frame by frame: nothing is said before the read has waited its time, and then the reason is.
        var after = new SaveTimes().NoAnswerAfter.TotalSeconds;
        player.WaitUntil("the notice says the disk does not answer", () =>
        {
            var isTold = Shown(player, "Saving/cannotSave");
            Assert.True(!isTold || machine.Clock.Seconds >= after, $"told {machine.Clock.Seconds:0.00} s after the launch");
            return isTold && Shown(player, "Saving/notAnswering");
        }, withinSeconds: (float)after + 1.5f);

        // The menu answers, offers no game that it could not see, and asks the disk to change nothing.
        ChangeASetting(player);
        Assert.False(player.CanClick("Menu/continue"));
        Assert.DoesNotContain([.. machine.Files.History], tried => tried.Operation is not (FileOperation.Read or FileOperation.List or FileOperation.Exists));

        _letGo.Set();
        player.WaitUntil("the menu offers the saved game", () => player.CanClick("Menu/continue"), withinSeconds: 30f);
        player.WaitToSee(SavingTour.English("Saving/worksAgain"), withinSeconds: 10f);
        Assert.False(Shown(player, "Saving/cannotSave"));
        foreach (var (name, text) in before.Where(file => file.Key.EndsWith(".json", StringComparison.Ordinal)))
            Assert.Equal(text, machine.Files[name]);
        player.ContinueGame();
        player.Wait(1f);
        // The laundry goes on on its fifth day, as it was saved (days count from 0).
        Assert.Equal(4, player.World.Scenes.Active.Container.Resolve<DayWrapper>().GetCurrentDay());
        Assert.Null(player.World.Files.Trouble);
    }

    [Fact]
    public void AClosingWhileTheDiskKeepsTheLaunchsReadKeepsToItsPatienceAndSaysWhy()
    {
        var machine = HungMachine();
        var before = Contents(machine.Files);
        Player player = new(machine);
        player.WaitUntil("the main menu is open", () => player.World.Scenes.Active.Name == SceneNames.MainMenu, withinSeconds: 60f);
        ChangeASetting(player);
        player.WaitToSee(SavingTour.English("Saving/notAnswering"), withinSeconds: 10f);

        var files = player.World.Files;
        var closing = Stopwatch.StartNew();
        player.Close();
        closing.Stop();

        Assert.True(closing.Elapsed < Patience + TimeSpan.FromSeconds(2), $"closing took {closing.ElapsedMilliseconds} ms");
        Assert.Equal(SaveTrouble.NotAnswering, files.UnsavedAtClose);
        _letGo.Set();
        Assert.Equal(before, Contents(machine.Files));
    }

    private HeadlessMachine HungMachine()
    {
        HeadlessMachine machine = new() { SavesAside = true, SaveTimes = SaveTimes.OnDesktop with { PatienceAtClose = Patience } };
        saved.CopyTo(machine.Files);
        machine.Files.FailWhen = (_, _) =>
        {
            _letGo.Wait();
            return false;
        };
        machine.Log.IsExpected = line => line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal)
            || line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal);
        return machine;
    }

    private static Dictionary<string, string> Contents(MemoryFiles files) => files.Names.ToDictionary(name => name, name => files[name]);

    private static bool Shown(Player player, string phrase) => player.Sees(SavingTour.English(phrase));

    private static void ChangeASetting(Player player)
    {
        player.Click("Settings/title");
        player.Click("Settings/graphics");
        player.Click("Settings/medium");
        player.Click("Close");
    }
}
