using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// Reads a member strictly even in a forgiving read: a list whose elements make sense only together fails whole, so that its
/// owner is left out rather than kept with a part of it.
/// </summary>
public sealed class ReadWholeConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => true;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.Null ? null : TypedJsonSerializer.Convert(JToken.Load(reader), objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("The member is written as any other.");
}
