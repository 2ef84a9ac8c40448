using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>
/// The one judgement of a text of a record file: the record read from it, strictly or else forgivingly over a new record,
/// what the game writes back of it, and what the read left out or put right. The loader acts on it, and the check of the
/// copies of a save asks it, so that the two never judge a text otherwise. It changes nothing.
/// </summary>
public static class RecordReading
{
    /// <param name="Data">The record read; null when the text reads as none, which the one loss tells.</param>
    /// <param name="Written">What the game writes back of the record; null with no record.</param>
    /// <param name="Losses">What the read left out or put right, or why it read no record; empty when the text is whole.</param>
    public sealed record Found<T>(T? Data, string? Written, IReadOnlyList<string> Losses)
        where T : class;

    public static Found<T> Of<T>(IJsonSerializer serializer, string text, Func<T> blank)
        where T : class
    {
        // What can be read is read again forgivingly, over a new record.
        Salvage salvage = new(typeof(T));
        if (!TryParse(() => serializer.Deserialize<T>(text), out var data, out var damage)
            && !TryParse(() => TypedJsonSerializer.Deserialize(text, salvage, blank()), out data, out var whole))
        {
            return new(null, null, [whole!]);
        }

        // Whatever would not be written back as it was read is told, as what the forgiving read left out, or else where the
        // text differs, such as a member that the record has no place for. The strict read's complaint is told when nothing
        // else is, since a forgiving read may pass over what it stopped at, such as a foreign "$type". A text that differs
        // only in its form, as in its spaces or in 600 for 600.0, reads whole.
        var written = serializer.Serialize(data);
        return new(data, written, [.. salvage.Told(text, written).DefaultIfEmpty(damage).OfType<string>()]);
    }

    private static bool TryParse<T>(Func<T> read, [NotNullWhen(true)] out T? data, out string? damage)
        where T : class
    {
        try
        {
            (data, damage) = (read(), null);
            return true;
        }
        catch (Exception failure)
        {
            (data, damage) = (null, Quoted.Message(failure.Message));
            return false;
        }
    }
}
