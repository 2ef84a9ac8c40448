/*
 * Holds a vector as an object of x, y and z, and a read fails when one of the three is missing or
 * null.
 */
using Newtonsoft.Json;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>A vector as the session saves it.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
[method: JsonConstructor]
public readonly record struct Vector3S(
    [property: JsonProperty("x")] float X,
    [property: JsonProperty("y")] float Y,
    [property: JsonProperty("z")] float Z)
{
    public Vector3S(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }

    public Vector3 Vector => new(X, Y, Z);
}
