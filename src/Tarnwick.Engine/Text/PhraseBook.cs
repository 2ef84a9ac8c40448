using System.Globalization;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Text;

/// <summary>
/// The game's languages, which of them is current, and its texts. The first language added stands in for any other that
/// lacks a phrase, and each phrase that is missing is logged once.
/// </summary>
public sealed class PhraseBook(string systemLanguage)
{
    private readonly List<Language> _languages = [];
    private readonly HashSet<(string Language, string Key)> _reportedMissing = [];

    public event Action? LanguageChanged;

    /// <summary>The two-letter code of the language that the player's system is set to.</summary>
    public string SystemLanguage { get; } = systemLanguage;

    public IReadOnlyList<Language> Languages => _languages;

    /// <summary>The first language added, until another is selected.</summary>
    public Language? Current { get; private set; }

    /// <summary>Variables that every phrase may use.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    public void Add(Language language)
    {
        if (Named(language.Code) is not null)
            throw new ArgumentException($"There is already a language \"{language.Code}\".", nameof(language));

        _languages.Add(language);
        Current ??= language;
    }

    public Language? Named(string code) => _languages.Find(language => language.Code == code);

    public void Select(Language language)
    {
        if (language == Current)
            return;

        Current = language;
        LanguageChanged?.Invoke();
    }

    /// <summary>
    /// The phrase in the current language, else in the first language, with its variables filled in; none when neither has it.
    /// </summary>
    public string? Find(Phrase phrase, IReadOnlyDictionary<string, string>? variables = null) =>
        phrase.Key is { } key && TextOf(key) is { } text ? Fill(Fill(text, variables), Variables) : null;

    /// <summary>
    /// A counted text with the forms of its counted word, held in brackets and parted by "|" ("[day|days]"), narrowed to
    /// the one that goes with the number in the current language. A text with fewer forms than the language has takes its
    /// last one; a text without brackets stays as it is.
    /// </summary>
    public string Counted(string? text, int count)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var (open, close) = (text.IndexOf('['), text.IndexOf(']'));
        if (open < 0 || close < open)
            return text;

        var forms = text[(open + 1)..close].Split('|');
        var form = forms[Math.Clamp((Current?.Plural ?? PluralRules.OneAndOther)(count), 0, forms.Length - 1)];
        return string.Concat(text.AsSpan(0, open), form, Counted(text[(close + 1)..], count));
    }

    /// <summary>A number with up to as many decimals as given, none that are trailing zeros, in the current language.</summary>
    public string Number(double value, int decimals = 0) =>
        Math.Round(value, decimals, MidpointRounding.AwayFromZero)
            .ToString("0." + new string('#', decimals), CultureInfo.InvariantCulture)
            .Replace(".", Current?.DecimalMark ?? ".", StringComparison.Ordinal);

    /// <summary>A number with exactly as many decimals as given, in the current language.</summary>
    public string FixedNumber(double value, int decimals) =>
        value.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
            .Replace(".", Current?.DecimalMark ?? ".", StringComparison.Ordinal);

    /// <summary>
    /// A percentage, such as 12.5 for twelve and a half per cent: the number in the current language, the sign straight
    /// after it ("12,5%"), the same in every language so that it reads alike beside the game's other figures.
    /// </summary>
    public string Percent(double percent, int decimals = 3) => Number(percent, decimals) + "%";

    private string? TextOf(string key)
    {
        if (Current is not { } current)
            return null;
        if (current.Phrases.Value.GetValueOrDefault(key) is { } text)
            return text;

        var fallback = _languages[0];
        var stand = fallback == current ? null : fallback.Phrases.Value.GetValueOrDefault(key);
        if (_reportedMissing.Add((current.Code, key)))
        {
            Log.Warning(stand is null
                ? $"The phrase \"{key}\" is missing."
                : $"The phrase \"{key}\" is missing in \"{current.Code}\"; it is shown in \"{fallback.Code}\".");
        }

        return stand;
    }

    private static string Fill(string text, IReadOnlyDictionary<string, string>? variables)
    {
        if (variables is null || !text.Contains('{'))
            return text;

        foreach (var (name, value) in variables)
            text = text.Replace($"{{{name}}}", value, StringComparison.Ordinal);
        return text;
    }
}
