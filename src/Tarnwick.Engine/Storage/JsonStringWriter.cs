using System.Buffers;
using System.Text;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Passes the text written to it on to another writer as the inside of a JSON string, escaped as the JSON library escapes a
/// string: so one JSON text can be streamed into another as a string member, without being made a string first. The quotes
/// around it are the caller's to write, once this is flushed or disposed: it passes the text on in runs, since a JSON writer
/// writes a token at a time.
/// </summary>
public sealed class JsonStringWriter(TextWriter inner) : TextWriter
{
    private const string Hex = "0123456789abcdef";
    private const int Run = 2048;

    private char[]? _run = ArrayPool<char>.Shared.Rent(Run);
    private int _length;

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

    public override void Write(char value) => Write(new ReadOnlySpan<char>(in value));

    public override void Write(ReadOnlySpan<char> buffer)
    {
        var run = _run ?? throw new ObjectDisposedException(nameof(JsonStringWriter));
        foreach (var c in buffer)
        {
            if (_length > Run - 6)
                Pass(run);
            if (IsEscaped(c))
                _length += EscapeOf(c, run.AsSpan(_length)).Length;
            else
                run[_length++] = c;
        }
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Flush()
    {
        if (_run is { } run)
            Pass(run);
        inner.Flush();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && _run is { } run)
        {
            Pass(run);
            ArrayPool<char>.Shared.Return(run);
            _run = null;
        }

        base.Dispose(disposing);
    }

    private void Pass(char[] run)
    {
        inner.Write(run, 0, _length);
        _length = 0;
    }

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
