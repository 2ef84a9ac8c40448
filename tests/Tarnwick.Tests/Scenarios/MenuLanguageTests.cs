/*
 * Chooses a language in the main menu, plays from a saved game, returns to the menu and expects
 * its day and level in that language's own phrases, once for each language in Languages.All.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

public sealed class MenuLanguageTests
{
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void TheMainMenuTellsTheSavedDayAndLevelInTheChosenLanguage(string code)
    {
        var language = Languages.All.Single(each => each.Code == code);
        using var player = new Player();
        player.Click("Settings/title");
        player.Click("Language");
        // English is listed by its name alone, the others with their own name added, as in "German
        // (Deutsch)".
        player.Click(code == "en" ? language.EnglishName : $"{language.EnglishName} ({language.NativeName})");
        player.Click("Close");
        player.StartFrom(new() { Day = 4, Level = 3 });

        player.Press(Key.Escape);
        player.LeaveToMenu();
        player.WaitToSee(Phrase("Hud/day", "{day}", "4"));
        player.Click("Menu/saves");
        player.WaitToSee(Phrase("Saves/level", "{level}", "3"));
        Assert.True(player.Sees(Phrase("Hud/day", "{day}", "4")));

        // Builds the expected text from the language's own table, putting the value in place of
        // the blank, so no translation is written into the test.
        string Phrase(string key, string blank, string value) => language.Phrases.Value[key].Replace(blank, value, StringComparison.Ordinal);
    }
}
