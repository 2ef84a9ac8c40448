using System.Globalization;
using Newtonsoft.Json;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// Reads a value only from the kind of token that the game writes for it: a boolean from true or false, a number or a member
/// of an enum from a number, a text from a string. The reader would otherwise take -1 for true, "5" for 5, "GEL" for a member
/// and 5 for "5", and write back what was never saved.
/// </summary>
public sealed class StrictKinds : JsonConverter
{
    private static readonly HashSet<Type> Whole = [typeof(int), typeof(long), typeof(short), typeof(byte), typeof(uint), typeof(ulong), typeof(ushort), typeof(sbyte)];
    private static readonly HashSet<Type> Fractional = [typeof(float), typeof(double), typeof(decimal)];

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        return type == typeof(bool) || type == typeof(string) || type.IsEnum || Whole.Contains(type) || Fractional.Contains(type);
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType == JsonToken.Null && (type != objectType || !objectType.IsValueType))
            return null;

        var isFit = reader.TokenType switch
        {
            JsonToken.Boolean => type == typeof(bool),
            JsonToken.String => type == typeof(string),
            JsonToken.Integer => type.IsEnum || Whole.Contains(type) || Fractional.Contains(type),
            JsonToken.Float => Fractional.Contains(type),
            _ => false,
        };
        if (!isFit)
            throw new JsonSerializationException($"{Shown(reader)} is no {Kind(type)}.");

        try
        {
            return type.IsEnum
                ? Enum.ToObject(type, Convert.ToInt64(reader.Value, CultureInfo.InvariantCulture))
                : Convert.ChangeType(reader.Value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception misfit) when (misfit is OverflowException or InvalidCastException)
        {
            throw new JsonSerializationException($"{Shown(reader)} is no {Kind(type)}.", misfit);
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Values are written as they are.");

    private static string Kind(Type type) =>
        type == typeof(bool) ? "boolean" : type == typeof(string) ? "text" : type.IsEnum ? type.Name : Whole.Contains(type) ? "whole number" : "number";

    private static string Shown(JsonReader reader) => reader.TokenType switch
    {
        JsonToken.String => "a text",
        JsonToken.Null => "null",
        JsonToken.StartObject => "an object",
        JsonToken.StartArray => "a list",
        _ => string.Create(CultureInfo.InvariantCulture, $"{reader.Value}"),
    };
}
