using Newtonsoft.Json;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>Saves a member as a string that holds its plain JSON.</summary>
public sealed class NestedTextConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => true;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (writer is NestingJsonWriter nesting)
            nesting.WriteNested(value);
        else
            writer.WriteValue(TypedJsonSerializer.Serialize(value));
    }

    // A forgiving read goes on inside the text, so that one bad element of it costs only that element.
    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var text = reader.Value as string ?? "";
        return Salvage.Of(serializer.Context) is { } salvage
            ? salvage.ReadNested(reader.Path, text, objectType) ?? throw new JsonSerializationException("There is no value to read.")
            : TypedJsonSerializer.Deserialize(text, objectType);
    }
}
