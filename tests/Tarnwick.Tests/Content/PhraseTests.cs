/*
 * Holds the languages to the phrases of the first one, and checks that a label keeps up with its
 * language, variables and key. The first test reads the game's own tables; the second fills a
 * stage's phrase book with two tiny languages made from text by Speaking.
 */
using System.Text.RegularExpressions;
using Tarnwick.Content;
using Tarnwick.Content.Phrases;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Content;

public sealed partial class PhraseTests
{
    [Fact]
    public void EveryLanguageHasEveryPhraseWithTheSameVariables()
    {
        // The first language is the measure for the others, so its place in the list matters.
        var english = Languages.All[0].Phrases.Value;
        Assert.All(Enum.GetValues<TokenEnum>(), token => Assert.Contains(TokenDictionary.GetId(token), english));
        Assert.All(LoadingScreen.Tips.Content, tip => Assert.Contains(tip, english));
        // The counts agree only if no two troubles share a line.
        Assert.Equal(
            Enum.GetValues<SaveTrouble>().Length,
            Enum.GetValues<SaveTrouble>().Select(trouble => TarnwickGame.UnsavedLine(Languages.All[0], trouble)).Distinct().Count());

        Assert.All(Languages.All, language =>
        {
            // Only keys and variables are compared, not wording.
            Assert.Equal(Outline(english), Outline(language.Phrases.Value));
            Assert.DoesNotContain("", language.Phrases.Value.Values);
        });
    }

    [Fact]
    public void ALabelFollowsTheLanguageAndItsVariablesEvenWhileHidden()
    {
        using var stage = new Stage();
        var book = stage.World.Phrases;
        book.Add(Speaking("en", "Popups/level = Level {number}"));
        book.Add(Speaking("de", @"Popups/level = Stufe\n{number}"));
        var owner = stage.Root.AddChild("caption");
        var caption = owner.Add(new PhraseLabel(owner.Add(new Label()), new Phrase("Popups", "level")));

        caption.SetVariable("number", "3");
        Assert.Equal("Level 3", caption.Label.Text);

        // The language changes while the owner is inactive, so the label must catch up on waking
        // and still hold the number set before.
        owner.SetActive(false);
        book.Select(book.Languages[1]);
        owner.SetActive(true);
        // The file's text has a backslash and an n, which reading turns into the line break
        // expected here.
        Assert.Equal("Stufe\n3", caption.Label.Text);

        // An unknown key empties the label and logs exactly one error.
        caption.Phrase = "missing";
        Assert.Equal("", caption.Label.Text);
        Assert.Single(stage.Log.TakeErrors());
    }

    private static Language Speaking(string code, string file) =>
        new(code, code, code) { Phrases = new(() => PhraseFile.Read(new StringReader(file))) };

    /// <summary>
    /// "Popups/level = Level {number}" becomes "Popups/level{number}". Sorting the variables lets a
    /// translation reorder them, while one dropped, renamed or repeated still shows.
    /// </summary>
    private static IEnumerable<string> Outline(IReadOnlyDictionary<string, string> phrases) => phrases
        .Select(phrase => phrase.Key + string.Concat(Variable.Matches(phrase.Value).Select(match => match.Value).Order()))
        .Order();

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Variable { get; }
}
