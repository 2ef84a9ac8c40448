/*
 * Deletes a saved game through the menu, then searches every file left on the disk for its session
 * id. The save comes from a shared fixture and is copied to a new machine for each case, so
 * deleting it in one case leaves it there for the other.
 */
using System.Text.RegularExpressions;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>A game deleted from the saves list is gone for good, as the dialog says: no file and no copy of a save holds it.</summary>
public sealed partial class DeletedGameTests(UnreadSaveNoticeTests.SavedLaundry saved) : IClassFixture<UnreadSaveNoticeTests.SavedLaundry>
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingOfADeletedGameIsLeftOnTheDisk(bool writesAside)
    {
        HeadlessMachine machine = new() { SavesAside = writesAside };
        saved.CopyTo(machine.Files);
        // Taken before the deletion, since afterwards nothing should be left to read it from.
        var session = SessionId().Match(machine.Files[KeyValueStore.DefaultFileName]).Groups[1].Value;
        // Without a previous copy at the start, the last check would pass without proving
        // anything.
        Assert.Contains(machine.Files.Names, name => name == DataFolder.PreviousCopyName);
        using Player player = new(machine);
        player.WaitUntil("the menu offers the saved game", () => player.World.Scenes.Active.Name == SceneNames.MainMenu && player.CanClick("Menu/continue"));

        player.Click("Menu/saves");
        player.Click("Saves/delete");
        player.Click("Saves/deleteYes");
        player.Click("Close");
        player.WaitUntil("the menu offers a new game", () => player.CanClick("Menu/newGame"));
        player.Close();

        Assert.DoesNotContain(machine.Files.Names, name => machine.Files[name].Contains(session, StringComparison.Ordinal));
        Assert.DoesNotContain(DataFolder.PreviousCopyName, machine.Files.Names);
    }

    /// <summary>
    /// The optional backslashes match the id both in plain JSON and in JSON escaped inside a
    /// string.
    /// </summary>
    [GeneratedRegex("SessionId\\\\?\":\\\\?\"([0-9a-f-]{36})")]
    private static partial Regex SessionId();
}
