using System.Buffers;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// One moment of the game's files as one text: an object from each file's name to its text, null where there is no file. The
/// journal, the copy of the latest moment and that of the previous one are written so.
/// </summary>
internal static class MomentText
{
    /// <summary>Text that is not UTF-8 is refused, not patched, since a patched text is not what was written.</summary>
    public static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Takes text that is not UTF-8 as far as it goes, for a file that is read all the same.</summary>
    public static readonly Encoding Patched = Encoding.UTF8;

    private const string Null = "null";

    // How half of a character is written in a file's text, and in the copy of a moment, where that text is a JSON string.
    private const string FileEscape = "\\u";
    private const string MomentEscape = "\\\\u";

    private static readonly string[] Reserved = [DataFolder.JournalName, JournaledDisk.LatestName, JournaledDisk.PreviousName];

    /// <summary>
    /// A file's text as UTF-8. Half of a surrogate pair, as a name cut after so many letters may end in, is no character that
    /// UTF-8 can hold: it is written as its JSON escape, such as \ud800. The texts are JSON, where it can stand only inside a
    /// string, so they stay whole JSON, and a JSON reader takes the escape as a string's own.
    /// </summary>
    public static byte[] Encode(string text) => Encode(text, FileEscape);

    /// <summary>
    /// The moment as UTF-8, compact, escaped as the JSON library escapes, but for half a character, which holds there the
    /// escape that its file holds (see <see cref="Encode(string)"/>). A moment holds the whole session, so its text is put
    /// together in a buffer of the pool, and only the bytes are new.
    /// </summary>
    public static byte[] Write(IReadOnlyDictionary<string, string?> moment)
    {
        var length = 2 + Math.Max(0, moment.Count - 1);
        foreach (var (name, text) in moment)
            length += StringLength(name) + 1 + (text is null ? Null.Length : StringLength(text));

        var chars = ArrayPool<char>.Shared.Rent(length);
        try
        {
            var into = chars.AsSpan();
            var at = 0;
            into[at++] = '{';
            foreach (var (name, text) in moment)
            {
                if (at > 1)
                    into[at++] = ',';
                at += WriteString(name, into[at..]);
                into[at++] = ':';
                at += text is null ? Copy(Null, into[at..]) : WriteString(text, into[at..]);
            }

            into[at++] = '}';
            return Encode(into[..at], MomentEscape);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
        }
    }

    /// <summary>A file's text without the byte-order mark that an editor may put before it.</summary>
    /// <exception cref="DecoderFallbackException">The content is not UTF-8, for the strict encoding.</exception>
    public static string TextOf(Encoding encoding, byte[] content) => encoding.GetString(content).TrimStart('\uFEFF');

    private static byte[] Encode(ReadOnlySpan<char> text, string escape)
    {
        if (FirstHalf(text, 0) is var first && first >= 0)
            return Strict.GetBytes(Escaped(text, first, escape));

        var bytes = new byte[Strict.GetByteCount(text)];
        Strict.GetBytes(text, bytes);
        return bytes;
    }

    // Where the first surrogate at or after that place stands without its other half, or -1.
    private static int FirstHalf(ReadOnlySpan<char> text, int from)
    {
        for (var at = from; at < text.Length; at += 2)
        {
            var next = text[at..].IndexOfAnyInRange('\uD800', '\uDFFF');
            if (next < 0)
                return -1;
            at += next;
            if (!char.IsHighSurrogate(text[at]) || at + 1 == text.Length || !char.IsLowSurrogate(text[at + 1]))
                return at;
        }

        return -1;
    }

    private static string Escaped(ReadOnlySpan<char> text, int first, string escape)
    {
        StringBuilder escaped = new(text.Length + 16);
        var from = 0;
        for (var at = first; at >= 0; at = FirstHalf(text, from))
        {
            escaped.Append(text[from..at]).Append(escape).Append(CultureInfo.InvariantCulture, $"{(int)text[at]:x4}");
            from = at + 1;
        }

        return escaped.Append(text[from..]).ToString();
    }

    private static int StringLength(string text) => JsonStringWriter.EscapedLength(text) + 2;

    private static int WriteString(string text, Span<char> into)
    {
        into[0] = '"';
        var length = 1 + JsonStringWriter.Escape(text, into[1..]);
        into[length] = '"';
        return length + 1;
    }

    private static int Copy(string text, Span<char> into)
    {
        text.CopyTo(into);
        return text.Length;
    }

    /// <summary>The moment, or null when the content is not one, or names anything but the game's own files.</summary>
    public static OrderedDictionary<string, string?>? Read(byte[] content)
    {
        try
        {
            using JsonTextReader reader = new(new StringReader(Strict.GetString(content))) { DateParseHandling = DateParseHandling.None };
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
                return null;

            OrderedDictionary<string, string?> moment = [];
            while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
            {
                var name = (string)reader.Value!;
                reader.Read();
                if (!IsGameFile(name) || moment.ContainsKey(name) || reader.TokenType is not (JsonToken.String or JsonToken.Null))
                    return null;
                moment[name] = reader.Value as string;
            }

            return reader.TokenType == JsonToken.EndObject && !reader.Read() ? moment : null;
        }
        catch (Exception damage) when (damage is JsonException or DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>
    /// True for a name that the game may keep in its folder: a plain JSON file's name, in the folder itself, that is none of
    /// the folder's own files, drafts or copies.
    /// </summary>
    public static bool IsGameFile(string name) =>
        name.EndsWith(".json", StringComparison.Ordinal)
        && name.Length > ".json".Length
        && name == Path.GetFileName(name)
        && !name.StartsWith('.')
        && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !name.Any(char.IsControl)
        && Array.IndexOf(Reserved, name) < 0;

    /// <summary>Null when the content is one whole JSON text in UTF-8; else what is wrong with it.</summary>
    public static string? DamageOf(byte[] content)
    {
        string text;
        try
        {
            text = TextOf(Strict, content);
        }
        catch (DecoderFallbackException)
        {
            return "is not UTF-8 text";
        }

        try
        {
            using JsonTextReader reader = new(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            if (!reader.Read())
                return "is empty";
            JToken.ReadFrom(reader);
            return reader.Read() ? "holds more than one JSON text" : null;
        }
        catch (JsonException)
        {
            return "is not whole JSON";
        }
    }
}
