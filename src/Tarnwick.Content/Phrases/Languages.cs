using Tarnwick.Engine.Text;

namespace Tarnwick.Content.Phrases;

/// <summary>The languages of the game. The settings store a position in this list, so new ones go at the end.</summary>
public static class Languages
{
    public static readonly IReadOnlyList<Language> All =
    [
        FromFile("en", "English", "English"),
        FromFile("ru", "Russian", "Русский"),
        FromFile("it", "Italian", "Italiano"),
        FromFile("es", "Spanish", "Español"),
        FromFile("fr", "French", "Français"),
        FromFile("de", "German", "Deutsch"),
        FromFile("pt", "Portuguese", "Português"),
    ];

    private static Language FromFile(string code, string englishName, string nativeName) =>
        new(code, englishName, nativeName) { Phrases = new(() => Read($"{englishName}.phrases")) };

    private static IReadOnlyDictionary<string, string> Read(string file)
    {
        using var stream = typeof(Languages).Assembly.GetManifestResourceStream(typeof(Languages), file)
            ?? throw new FileNotFoundException($"{file} is not among the phrase files.");
        using StreamReader reader = new(stream);
        return PhraseFile.Read(reader);
    }
}
