using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// What the player is told of saving, in any language: in the menu while the folder cannot be written, in play, paused and
/// over the loading screen while the disk is full, when saving works again, at the start after the latest save was found
/// damaged, and at the start after a damaged copy of the save was kept aside.
/// </summary>
public static class SavingTour
{
    /// <summary>What the system says when a disk has no room left: ENOSPC on Unix.</summary>
    public static IOException DiskFull(FileOperation operation, string name) => new($"{operation}: No space left on device : '{name}'") { HResult = 28 };

    /// <param name="withTablet">Also looks at the notice over the tablet, whose own texts its tours check.</param>
    public static void Play(Player player, string language, bool withTablet = true)
    {
        var disk = player.Machine.Files;
        player.Machine.Log.IsExpected = line =>
            line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal) || line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal);

        // The settings that the player changes are the save that fails.
        disk.Failure = (_, _) => new UnauthorizedAccessException("Access to the path is denied.");
        disk.FailWhen = (operation, _) => IsWriting(operation);
        player.Click("Settings/title");
        player.Click("Language");
        player.Click(language);
        player.Reads = Languages.All.First(each => language.StartsWith(each.EnglishName, StringComparison.Ordinal)).Code
            is var code and not "en" ? Reading.In(code) : null;
        player.Click("Settings/graphics");
        player.Click("Settings/medium");
        player.Click("Settings/high");
        Stop(player, "the settings, when the folder cannot be written", "Saving/cannotWrite");
        player.Click("Close");
        Stop(player, "the menu, when the folder cannot be written", "Saving/cannotWrite");

        disk.FailWhen = null;
        Stop(player, "the menu, when saving works again", "Saving/worksAgain");

        player.StartNewGameAndReadTheFirstPage();
        disk.Failure = DiskFull;
        disk.FailWhen = (operation, _) => IsWriting(operation);
        player.See<ILocalWalletHandler>().AddIncome(new(Transaction.Coins(25), OperationType.INCOME));
        Stop(player, "play, when the disk is full", "Saving/diskFull");
        player.Press(Key.Escape);
        Stop(player, "paused, when the disk is full", "Saving/diskFull");

        // Out to the menu and back into play, with the banner over the loading screen.
        player.LeaveToMenu();
        player.Click("Menu/continue");
        player.WaitUntil("the loading screen hides the menu", () => player.World.Ui.CoverOpacity >= 1f);
        player.Wait(0.3f);
        player.Photograph("the loading screen, when the disk is full");
        player.WaitForLoading();
        if (withTablet)
        {
            player.Press(Key.Tab);
            Stop(player, "the tablet, when the disk is full", "Saving/diskFull");
            player.Press(Key.Tab);
        }

        disk.FailWhen = null;
        Stop(player, "play, when saving works again", "Saving/worksAgain");

        // The copy of the latest save makes no sense, and a file of it does not read whole: the save before it is taken.
        player.Close();
        disk[DataFolder.LatestCopyName] = "{";
        disk[KeyValueStore.DefaultFileName] = "{";
        player.Relaunch();
        Stop(player, "the start, after the latest save was damaged", "Saving/restoredEarlier");

        // The copy of the latest save holds a damaged text of a file that reads whole: it is kept aside and replaced.
        player.Close();
        SpoilTheLatestCopy(disk);
        player.Relaunch();
        Stop(player, "the start, after a damaged copy of the save was kept", "Saving/keptCopy");
    }

    /// <summary>
    /// Gives the copy of the latest save a text of the player's record with a member that the record has no place for, while
    /// the file itself stays whole. The copy as it is then, and the record's text before.
    /// </summary>
    public static (string Copy, string Record) SpoilTheLatestCopy(MemoryFiles disk)
    {
        var copy = JObject.Parse(disk[DataFolder.LatestCopyName]);
        var record = (string)copy[PlayerRecord]!;
        copy[PlayerRecord] = record[..^1] + ",\"Stray\":1}";
        disk[DataFolder.LatestCopyName] = copy.ToString(Formatting.None);
        return (disk[DataFolder.LatestCopyName], record);
    }

    private const string PlayerRecord = "PlayerData.json";

    public static bool IsWriting(FileOperation operation) =>
        operation is FileOperation.Write or FileOperation.Flush or FileOperation.Move or FileOperation.Delete or FileOperation.SyncFolder;

    /// <summary>The English text of a phrase, by which the player reads it in any language.</summary>
    public static string English(string phrase) => Languages.All[0].Phrases.Value[phrase];

    private static void Stop(Player player, string sight, string phrase)
    {
        player.WaitToSee(English(phrase));
        player.Wait(0.6f);
        player.Photograph(sight);
    }
}
