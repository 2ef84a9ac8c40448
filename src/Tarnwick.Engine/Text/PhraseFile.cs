namespace Tarnwick.Engine.Text;

/// <summary>
/// Reads a language's phrases: one <c>key = text</c> a line. Lines starting with <c>#</c> are comments,
/// <c>\n</c> breaks a line, and <c>{name}</c> stands for a variable.
/// </summary>
public static class PhraseFile
{
    public static IReadOnlyDictionary<string, string> Read(TextReader reader)
    {
        Dictionary<string, string> phrases = [];
        while (reader.ReadLine()?.Trim() is { } line)
        {
            if (line is "" or ['#', ..])
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var text])
                throw new FormatException($"\"{line}\" is not of the form key = text.");
            if (!phrases.TryAdd(key, text.Replace("\\n", "\n", StringComparison.Ordinal)))
                throw new FormatException($"The phrase \"{key}\" is given twice.");
        }

        return phrases;
    }
}
