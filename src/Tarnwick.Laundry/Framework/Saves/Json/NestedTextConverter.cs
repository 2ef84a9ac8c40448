using Newtonsoft.Json;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>Saves a member as a string that holds its plain JSON.</summary>
public sealed class NestedTextConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => true;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(TypedJsonSerializer.Serialize(value));

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        TypedJsonSerializer.Deserialize(reader.Value as string ?? "", objectType);
}
