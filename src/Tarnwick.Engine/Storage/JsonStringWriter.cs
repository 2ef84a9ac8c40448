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

    /// <summary>True for a character that the library escapes inside a string.</summary>
    public static bool IsEscaped(char c) => c < ' ' || c is '"' or '\\' or '\u0085' or '\u2028' or '\u2029';

    /// <summary>Writes <paramref name="text"/> into <paramref name="into"/> as the inside of a JSON string.</summary>
    public static void Escape(ReadOnlySpan<char> text, TextWriter into)
    {
        while (text.Length > 0)
        {
            var plain = 0;
            while (plain < text.Length && !IsEscaped(text[plain]))
                plain++;
            into.Write(text[..plain]);
            if (plain == text.Length)
                return;
            WriteEscaped(text[plain], into);
            text = text[(plain + 1)..];
        }
    }

    public override void Write(char value)
    {
        if (IsEscaped(value))
            WriteEscaped(value, inner);
        else
            inner.Write(value);
    }

    public override void Write(ReadOnlySpan<char> buffer) => Escape(buffer, inner);

    public override void Write(char[] buffer, int index, int count) => Escape(buffer.AsSpan(index, count), inner);

    public override void Write(string? value) => Escape(value, inner);

    private static void WriteEscaped(char c, TextWriter into)
    {
        switch (c)
        {
            case '"':
                into.Write("\\\"");
                break;
            case '\\':
                into.Write("\\\\");
                break;
            case '\n':
                into.Write("\\n");
                break;
            case '\r':
                into.Write("\\r");
                break;
            case '\t':
                into.Write("\\t");
                break;
            case '\b':
                into.Write("\\b");
                break;
            case '\f':
                into.Write("\\f");
                break;
            default:
                into.Write("\\u");
                for (var shift = 12; shift >= 0; shift -= 4)
                    into.Write(Hex[(c >> shift) & 0xF]);
                break;
        }
    }
}
