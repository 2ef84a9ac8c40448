/*
 * Swaps a vector for its three-number form and lets the calling serializer write or read that, so
 * its type tags and checks apply.
 */
using Newtonsoft.Json;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>Saves every vector as a <see cref="Vector3S"/>.</summary>
public sealed class VectorConverter : JsonConverter<Vector3>
{
    /// <summary>
    /// Hands on a Vector3S, not a Vector3, so the serializer does not come back here without end.
    /// </summary>
    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new Vector3S(value));

    public override Vector3 ReadJson(
        JsonReader reader, Type objectType, Vector3 existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        serializer.Deserialize<Vector3S>(reader).Vector;
}
