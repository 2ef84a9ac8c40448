using System.Globalization;
using System.Text;

namespace Tarnwick.Engine.Logging;

/// <summary>Text from outside the game (a file, a link), made fit for one line of the log.</summary>
public static class Quoted
{
    /// <summary>Long enough for any name or link that makes sense, short enough that a flood of text stays one line.</summary>
    public const int Longest = 300;

    /// <summary>
    /// The text in double quotes, with its control characters, quotes and backslashes escaped, cut after <see cref="Longest"/>
    /// characters with a note of how many more there were.
    /// </summary>
    public static string Of(string? text) => text is null ? "null" : Clean(text, isQuoted: true);

    /// <summary>A message that may repeat outside text, such as a reader's complaint about it, cleaned and cut the same way.</summary>
    public static string Message(string text) => Clean(text, isQuoted: false);

    private static string Clean(string text, bool isQuoted)
    {
        var kept = text.AsSpan(0, Math.Min(text.Length, Longest));
        StringBuilder line = new(kept.Length + 40);
        if (isQuoted)
            line.Append('"');
        foreach (var character in kept)
            Escape(line, character, isQuoted);
        if (isQuoted)
            line.Append('"');
        if (text.Length > Longest)
            line.Append(CultureInfo.InvariantCulture, $"… ({text.Length - Longest} more characters)");
        return line.ToString();
    }

    private static void Escape(StringBuilder line, char character, bool isQuoted)
    {
        switch (character)
        {
            case '"' or '\\' when isQuoted:
                line.Append('\\').Append(character);
                break;
            case '\n':
                line.Append("\\n");
                break;
            case '\r':
                line.Append("\\r");
                break;
            case '\t':
                line.Append("\\t");
                break;
            case var other when char.IsControl(other) || other is '\u2028' or '\u2029':
                line.Append(CultureInfo.InvariantCulture, $"\\u{(int)other:x4}");
                break;
            default:
                line.Append(character);
                break;
        }
    }
}
