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

    private static readonly string[] Reserved = [DataFolder.JournalName, JournaledDisk.LatestName, JournaledDisk.PreviousName];

    /// <summary>
    /// The moment as UTF-8, compact, escaped as the JSON library escapes. A moment holds the whole session, so its text is put
    /// together in <paramref name="scratch"/>, which the next moment uses again, and only the bytes are new.
    /// </summary>
    public static byte[] Write(IReadOnlyDictionary<string, string?> moment, StringBuilder scratch)
    {
        scratch.Clear();
        using (StringWriter text = new(scratch))
        {
            JsonStringWriter escaped = new(text);
            var separator = '{';
            foreach (var (name, content) in moment)
            {
                text.Write(separator);
                separator = ',';
                WriteString(name, text, escaped);
                text.Write(':');
                if (content is null)
                    text.Write("null");
                else
                    WriteString(content, text, escaped);
            }

            text.Write(separator == '{' ? "{}" : "}");
        }

        var chars = ArrayPool<char>.Shared.Rent(scratch.Length);
        try
        {
            scratch.CopyTo(0, chars, scratch.Length);
            var written = chars.AsSpan(0, scratch.Length);
            var bytes = new byte[Strict.GetByteCount(written)];
            Strict.GetBytes(written, bytes);
            return bytes;
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
        }
    }

    private static void WriteString(string value, TextWriter text, JsonStringWriter escaped)
    {
        text.Write('"');
        escaped.Write(value);
        text.Write('"');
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
            text = Strict.GetString(content);
        }
        catch (DecoderFallbackException)
        {
            return "is not UTF-8 text";
        }

        try
        {
            using JsonTextReader reader = new(new StringReader(text.TrimStart('\uFEFF'))) { DateParseHandling = DateParseHandling.None };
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
