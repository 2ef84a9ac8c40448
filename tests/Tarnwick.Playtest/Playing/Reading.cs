using System.Text.RegularExpressions;
using Tarnwick.Content.Phrases;

namespace Tarnwick.Playtest.Playing;

/// <summary>
/// How a player who thinks in English reads the screen in another language: each English text of the game stands for the
/// texts that the same phrases show in that language. A text with blanks, such as "Licence {0}", is filled in with what the
/// English one held there. One English text may stand for several, where two phrases share it.
/// </summary>
public sealed class Reading
{
    private static readonly Regex Blank = new(@"\{(\d+)\}", RegexOptions.CultureInvariant);

    private readonly Dictionary<string, List<string>> _texts = [];
    private readonly List<(Regex English, string Shown)> _templates = [];

    private Reading(string code)
    {
        var english = Languages.All.Single(language => language.Code == "en").Phrases.Value;
        var shown = Languages.All.Single(language => language.Code == code).Phrases.Value;
        foreach (var (key, text) in english)
        {
            if (!shown.TryGetValue(key, out var translated))
                continue;
            if (!_texts.TryGetValue(text, out var all))
                _texts[text] = all = [];
            if (!all.Contains(translated))
                all.Add(translated);
            if (Blank.IsMatch(text))
                _templates.Add((new("^" + Blank.Replace(Regex.Escape(text).Replace(@"\{", "{", StringComparison.Ordinal), "(?<b$1>.+?)") + "$", RegexOptions.CultureInvariant), translated));
        }
    }

    /// <summary>Reads the screen in the language of that two-letter code.</summary>
    public static Reading In(string code) => new(code);

    /// <summary>
    /// The texts that the screen may show for the English one, ending with the text itself, which is what a name, a number or
    /// a text already read off the screen shows.
    /// </summary>
    public IReadOnlyList<string> Of(string english)
    {
        if (_texts.TryGetValue(english, out var texts))
            return [.. texts, english];
        List<string> filled = [];
        foreach (var (pattern, shown) in _templates)
        {
            if (pattern.Match(english) is { Success: true } match)
                filled.Add(Blank.Replace(shown, blank => match.Groups["b" + blank.Groups[1].Value] is { Success: true } group ? group.Value : blank.Value));
        }

        return [.. filled, english];
    }
}
