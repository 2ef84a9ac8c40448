using Newtonsoft.Json;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// A compact JSON writer that can write a string whose text is a value's own JSON, streamed into it rather than made first:
/// the records keep their lists as such texts, and the placed equipment's is the largest part of a save.
/// </summary>
public sealed class NestingJsonWriter : JsonTextWriter
{
    private readonly TextWriter _text;

    private NestingJsonWriter(TextWriter text)
        : base(text) => _text = text;

    public static NestingJsonWriter Over(TextWriter text) => PooledJson.Pooled(new NestingJsonWriter(text));

    /// <summary>Writes a string that holds the plain JSON of <paramref name="value"/>, as <see cref="TypedJsonSerializer.Serialize{T}(T)"/> makes it.</summary>
    public void WriteNested(object? value)
    {
        // As for any value, the writer first puts in what goes before it; then the string is written past it, to the same text.
        WriteRawValue(null);
        _text.Write('"');
        using (JsonStringWriter escaped = new(_text))
        using (var nested = Over(escaped))
            TypedJsonSerializer.Serialize(value, nested);
        _text.Write('"');
    }
}
