using System.Text.RegularExpressions;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>
/// A saved laundry launched on a disk whose look at the folder fails: the menu waits for it, saying that a saved file cannot be
/// read, offers the game once the folder reads, and nothing is written over the saved game that the launch could not see.
/// </summary>
public sealed partial class FailedListingLaunchTests(UnreadSaveNoticeTests.SavedLaundry saved) : IClassFixture<UnreadSaveNoticeTests.SavedLaundry>
{
    private const string Store = KeyValueStore.DefaultFileName;

    /// <param name="failures">How many looks at the folder fail from the launch on; 0 for all of them, until the test lets them work.</param>
    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(40)]
    [InlineData(0)]
    public void TheMenuWaitsForTheFolderAndTheSavedGameIsNeverReplaced(int failures)
    {
        HeadlessMachine machine = new() { SavesAside = true };
        saved.CopyTo(machine.Files);
        var session = SessionOf(machine.Files[Store]);
        var (listings, isHealed) = (0, false);
        machine.Files.FailWhen = (operation, _) => operation == FileOperation.List && !isHealed && (failures == 0 || ++listings <= failures);
        machine.Log.IsExpected = line => line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal)
            || line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal);
        using Player player = new(machine);
        player.WaitUntil("the main menu is open", () => player.World.Scenes.Active.Name == SceneNames.MainMenu, withinSeconds: 60f);
        if (failures == 0)
        {
            player.WaitToSee(SavingTour.English("Saving/cannotRead"), withinSeconds: 30f);
            Assert.False(player.CanClick("Menu/continue"));
            Assert.Equal(session, SessionOf(machine.Files[Store]));
            lock (machine.Files)
                isHealed = true;
        }

        // Once the folder reads, the game that it holds is offered, and it is that game that goes on.
        player.WaitUntil("the menu offers the saved game", () => player.CanClick("Menu/continue"), withinSeconds: 60f);
        player.ContinueGame();
        player.Wait(1f);
        player.Close();
        Assert.Equal(session, SessionOf(machine.Files[Store]));
    }

    private static string SessionOf(string store) => SessionId().Match(store) is { Success: true } found ? found.Groups[1].Value : $"no session in {store[..Math.Min(200, store.Length)]}";

    [GeneratedRegex("SessionId\\\\?\":\\\\?\"([0-9a-f-]{36})")]
    private static partial Regex SessionId();
}
