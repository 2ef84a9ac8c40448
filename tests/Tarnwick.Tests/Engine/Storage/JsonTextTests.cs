/*
 * Compares what JsonStringWriter and DataFolder write as JSON with what Newtonsoft.Json makes of
 * the same text. Streamed runs the escaping writer alone, over a string, while the other tests
 * save through a DataFolder on MemoryFiles and compare the latest copy byte for byte. Because
 * bytes are compared, the order of the names and the spacing count, not just the meaning.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>Text that the folder streams into JSON strings reads as what the JSON library itself writes.</summary>
public sealed class JsonTextTests : IDisposable
{
    // Every character, and the ones that are escaped side by side and at either end.
    private static readonly string Every = string.Concat(Enumerable.Range(0, char.MaxValue + 1).Select(code => (char)code));
    private static readonly string Awkward = "\"quoted\"\\\n\u0001\u001f\u0085\u2028\u2029' é 😀 \t\r\b\f\u007f";

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EveryCharacterIsEscapedAsTheLibraryEscapesItHoweverItIsWritten()
    {
        // The library puts quotes around the text, and the range cuts them off, since the writer
        // is expected to give only what stands between them.
        var expected = JsonConvert.ToString(Every)[1..^1];
        Assert.Equal(expected, Streamed(writer => writer.Write(Every)));
        Assert.Equal(expected, Streamed(writer => writer.Write(Every.ToCharArray(), 0, Every.Length)));
        Assert.Equal(expected, Streamed(writer =>
        {
            // One character at a time, the two halves of a surrogate pair arrive in separate calls
            // and must still come out as they do in one string.
            foreach (var c in Every)
                writer.Write(c);
        }));
    }

    [Fact]
    public void TheCopyOfAMomentIsWhatTheLibraryWritesForItsTexts()
    {
        MemoryFiles disk = new();
        DataFolder folder = new(disk);
        using (folder.BeginBatch())
        {
            folder.Write("a\u2028b.json", Awkward);
            folder.Write("plain.json", "{\"x\":[1,2]}");
            folder.Write("gone.json", "soon");
        }

        folder.Delete("gone.json");

        // A deleted file stays in the moment as null, and the properties stand in the order in
        // which the files were written.
        JObject moment = new() { ["a\u2028b.json"] = Awkward, ["plain.json"] = "{\"x\":[1,2]}", ["gone.json"] = null };
        Assert.Equal(Encoding.UTF8.GetBytes(moment.ToString(Formatting.None)), disk.Read(DataFolder.LatestCopyName));
    }

    [Fact]
    public void HalfOfACharacterIsWrittenAsItsEscapeAndTheRestOfTheMomentLands()
    {
        MemoryFiles disk = new();
        DataFolder folder = new(disk);
        using (folder.BeginBatch())
        {
            // In turn: a lone high half, a lone low half, a whole pair, and two halves in the
            // wrong order, which make no pair.
            folder.Write("name.json", "{\"Name\":\"Suds \ud800|\udc00|\ud83d\ude00|\ude00\ud83d\"}");
            folder.Write("plain.json", "{\"x\":[1,2]}");
        }

        // UTF-8 cannot hold half of a pair, whole pairs are written as they are, and the escape is what JSON makes of the half.
        const string Escaped = "{\"Name\":\"Suds \\ud800|\\udc00|😀|\\ude00\\ud83d\"}";
        Assert.Null(folder.Trouble);
        Assert.Equal((Escaped, "{\"x\":[1,2]}"), (disk["name.json"], disk["plain.json"]));
        JObject moment = new() { ["name.json"] = Escaped, ["plain.json"] = "{\"x\":[1,2]}" };
        Assert.Equal(Encoding.UTF8.GetBytes(moment.ToString(Formatting.None)), disk.Read(DataFolder.LatestCopyName));
        Assert.Equal(Escaped, new DataFolder(disk).Read("name.json"));
    }

    private static string Streamed(Action<TextWriter> write)
    {
        StringWriter text = new();
        // The writer is disposed before the text is taken, so anything it writes at its end is
        // included.
        using (JsonStringWriter escaped = new(text))
            write(escaped);
        return text.ToString();
    }
}
