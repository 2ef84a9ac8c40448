using System.Text;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Passes the text written to it on to another writer as the inside of a JSON string, escaped as the JSON library escapes a
/// string: so one JSON text can be streamed into another as a string member, without being made a string first. The quotes
/// around it are the caller's to write.
/// </summary>
public sealed class JsonStringWriter(TextWriter inner) : TextWriter
{
    private const string Hex = "0123456789abcdef";

    public override Encoding Encoding => inner.Encoding;

    /// <summary>How long the text is once escaped.</summary>
    public static int EscapedLength(ReadOnlySpan<char> text)
    {
        var length = text.Length;
        foreach (var c in text)
        {
            if (IsEscaped(c))
                length += NamedEscape(c) is null ? 5 : 1;
        }

        return length;
    }

    /// <summary>Escapes the text into <paramref name="into"/>, which must be long enough; the number of characters written.</summary>
    public static int Escape(ReadOnlySpan<char> text, Span<char> into)
    {
        var at = 0;
        foreach (var c in text)
        {
            if (!IsEscaped(c))
            {
                into[at++] = c;
                continue;
            }

            var escape = EscapeOf(c, into[at..]);
            at += escape.Length;
        }

        return at;
    }

    public override void Write(char value)
    {
        if (IsEscaped(value))
            inner.Write(EscapeOf(value, stackalloc char[6]));
        else
            inner.Write(value);
    }

    public override void Write(ReadOnlySpan<char> buffer)
    {
        Span<char> escape = stackalloc char[6];
        while (buffer.Length > 0)
        {
            var plain = 0;
            while (plain < buffer.Length && !IsEscaped(buffer[plain]))
                plain++;
            inner.Write(buffer[..plain]);
            if (plain == buffer.Length)
                return;
            inner.Write(EscapeOf(buffer[plain], escape));
            buffer = buffer[(plain + 1)..];
        }
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    // Quotes, backslashes and control characters, and the three line breaks that some readers of JSON take for the end of a line.
    private static bool IsEscaped(char c) => c < ' ' || c is '"' or '\\' or '\u0085' or '\u2028' or '\u2029';

    private static char? NamedEscape(char c) => c switch
    {
        '"' => '"',
        '\\' => '\\',
        '\n' => 'n',
        '\r' => 'r',
        '\t' => 't',
        '\b' => 'b',
        '\f' => 'f',
        _ => null,
    };

    // The escape of a character that is escaped, written at the start of a span of six characters or more.
    private static ReadOnlySpan<char> EscapeOf(char c, Span<char> into)
    {
        into[0] = '\\';
        if (NamedEscape(c) is { } letter)
        {
            into[1] = letter;
            return into[..2];
        }

        into[1] = 'u';
        for (var digit = 0; digit < 4; digit++)
            into[2 + digit] = Hex[(c >> (12 - (4 * digit))) & 0xF];
        return into[..6];
    }
}
