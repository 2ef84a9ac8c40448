namespace Tarnwick.Engine.Text;

/// <summary>The game's languages, which of them is current, and its texts.</summary>
public sealed class PhraseBook(string systemLanguage)
{
    private readonly List<Language> _languages = [];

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

    /// <summary>The phrase in the current language with its variables filled in; none when the language lacks it.</summary>
    public string? Find(Phrase phrase, IReadOnlyDictionary<string, string>? variables = null) =>
        phrase.Key is { } key && Current?.Phrases.Value.GetValueOrDefault(key) is { } text
            ? Fill(Fill(text, variables), Variables)
            : null;

    private static string Fill(string text, IReadOnlyDictionary<string, string>? variables)
    {
        if (variables is null || !text.Contains('{'))
            return text;

        foreach (var (name, value) in variables)
            text = text.Replace($"{{{name}}}", value, StringComparison.Ordinal);
        return text;
    }
}
