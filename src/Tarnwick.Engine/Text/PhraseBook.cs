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
