using System.Buffers;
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

    private static readonly string[] Reserved = [DataFolder.JournalName, JournaledDisk.LatestName, JournaledDisk.PreviousName];

    /// <summary>
    /// The moment as UTF-8, compact, escaped as the JSON library escapes. A moment holds the whole session, so its text is
    /// put together in a buffer of the pool, and only the bytes are new.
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
            var written = into[..at];
            var bytes = new byte[Strict.GetByteCount(written)];
            Strict.GetBytes(written, bytes);
            return bytes;
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
        }
    }

    /// <summary>A file's text without the byte-order mark that an editor may put before it.</summary>
    /// <exception cref="DecoderFallbackException">The content is not UTF-8, for the strict encoding.</exception>
    public static string TextOf(Encoding encoding, byte[] content) => encoding.GetString(content).TrimStart('\uFEFF');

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
