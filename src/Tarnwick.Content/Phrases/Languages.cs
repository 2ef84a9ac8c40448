/*
 * Lists the languages and ties each to its embedded phrase file, plural rule and decimal mark.
 * FromFile hands over a delegate that calls Read, so building the list opens no file and a missing
 * one shows up only when that delegate runs.
 */
using Tarnwick.Engine.Text;

namespace Tarnwick.Content.Phrases;

/// <summary>The languages of the game. The settings store a position in this list, so new ones go at the end.</summary>
public static class Languages
{
    public static readonly IReadOnlyList<Language> All =
    [
        FromFile("en", "English", "English"),
        FromFile("ru", "Russian", "Русский", PluralRules.OneFewAndMany, ","),
        FromFile("it", "Italian", "Italiano", decimalMark: ","),
        FromFile("es", "Spanish", "Español", decimalMark: ","),
        FromFile("fr", "French", "Français", PluralRules.UpToOneAndOther, ","),
        FromFile("de", "German", "Deutsch", decimalMark: ","),
        FromFile("pt", "Portuguese", "Português", decimalMark: ","),
    ];

    /// <summary>
    /// The file is named after the English name, not the code: "ru" reads Russian.phrases. A null
    /// plural means OneAndOther.
    /// </summary>
    private static Language FromFile(
        string code, string englishName, string nativeName, PluralRule? plural = null, string decimalMark = ".") =>
        new(code, englishName, nativeName)
        {
            Phrases = new(() => Read($"{englishName}.phrases")),
            Plural = plural ?? PluralRules.OneAndOther,
            DecimalMark = decimalMark,
        };

    private static IReadOnlyDictionary<string, string> Read(string file)
    {
        // The lookup puts this class's namespace before the file name, so moving the class without
        // the files makes it return null and throw here.
        using var stream = typeof(Languages).Assembly.GetManifestResourceStream(typeof(Languages), file)
            ?? throw new FileNotFoundException($"{file} is not among the phrase files.");
        using StreamReader reader = new(stream);
        return PhraseFile.Read(reader);
    }
}
