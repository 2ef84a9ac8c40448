/*
 * Reads the busy laundry's save file from the checkout and compares its finished quests and bought
 * licences with the tutorial's chain. Checkout finds the folder, and the test parses the save as
 * plain JSON without starting the game.
 */
using Newtonsoft.Json.Linq;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Tests.Scenarios.Tutorial;

namespace Tarnwick.Tests.Content;

/// <summary>The busy laundry that the checks start from is a state that play reaches.</summary>
public sealed class BusyLaundrySaveTests
{
    [Fact]
    public void ItsTutorialIsDoneInTheChainsOrderWithTheLicencesAndToolsThatItsQuestsBring()
    {
        var session = JObject.Parse(File.ReadAllText(Path.Combine(Checkout(), ".ci", "busy-laundry", "SaveData.json")))["session"]!;
        // The session may be stored as an object or as a string that itself holds JSON; the string
        // needs a second parse.
        var record = session.Type == JTokenType.String ? JObject.Parse((string)session!) : (JObject)session;
        var completed = record["QuestData"]!["CompletedQuests"]!["$values"]!.Values<string>().ToList();
        var licences = record["LicenseData"]!["BoughtLicenses"]!["$values"]!.Values<int>().ToList();

        // Each quest of the chain opens only when the one before it is done.
        var done = TutorialTests.Chain.Where(completed.Contains).ToList();
        // With a chain A, B, C and a save holding A and C, done is A, C but the first two are A,
        // B, so a gap fails.
        Assert.Equal(TutorialTests.Chain.Take(done.Count), done);
        Assert.Equal(done.Contains("BuyLicence2"), licences.Contains(2));
        Assert.Contains(MobileButtonsSwitcherWidget.CashCleanerQuest, completed);
    }

    private static string Checkout()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, ".ci", "busy-laundry")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests run outside the checkout that holds the busy laundry.");
    }
}
