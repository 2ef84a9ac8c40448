using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The menu after every file of a saved laundry, and both copies of its saves, were found damaged.</summary>
public static class UnreadSaveTour
{
    public static void Play(Player player, string language)
    {
        player.Machine.Log.IsExpected = line => line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal);
        player.StartNewGameAndReadTheFirstPage();
        player.Wait(1f);
        player.Close();
        DamageEverything(player.Machine.Files);
        player.Relaunch();

        player.Click("Settings/title");
        player.Click("Language");
        player.Click(language);
        player.Click("Close");
        player.Reads = Languages.All.First(each => language.StartsWith(each.EnglishName, StringComparison.Ordinal)).Code
            is var code and not "en" ? Reading.In(code) : null;
        player.WaitToSee(SavingTour.English("Saving/unreadSave"));
        player.Wait(0.5f);
        player.Photograph("the menu, when the saved laundry could not be read");
    }

    /// <summary>Cuts every file in the folder short, so that none of them reads: the game's files and the copies of its saves.</summary>
    public static void DamageEverything(MemoryFiles disk)
    {
        foreach (var name in disk.Names.ToList())
            disk[name] = disk[name][..(disk[name].Length / 2)];
    }
}
