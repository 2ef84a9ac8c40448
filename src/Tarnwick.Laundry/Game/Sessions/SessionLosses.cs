using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Game.Sessions;

/// <summary>
/// What the session's reader would leave out of, or put right in, a text of the session's file that reads whole otherwise: the
/// first such loss, as the reader would tell it, or null when the session reads as it was written. The folder asks it of the
/// copies of the saves, so that a copy that would cost a machine or a box gives way to one that holds them whole.
/// </summary>
public static class SessionLosses
{
    public static string? LossOf(string file, string text)
    {
        if (file != KeyValueStore.DefaultFileName)
            return null;
        if (NestedTexts.DamageOf(file, text) is { } damage)
            return damage;
        if (TypedJsonSerializer.ParseValue(text) is not JObject { } values || values["session"] is not JValue { Value: string session })
            return null;

        // The reader keeps one of two members of one name, so the other is lost without a word: in the session or in any text it holds.
        if (GivenTwice(text, 0) is { } twice)
            return twice;

        Losses losses = new();
        try
        {
            new LaundryDataBuilder([], losses).GetOrCreateNew(TypedJsonSerializer.ParseValue(session) as JObject);
        }
        catch (JsonException failure)
        {
            return failure.Message;
        }

        return losses.First;
    }

    private const int Deepest = 8;

    private static readonly JsonLoadSettings Once = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    private static string? GivenTwice(string text, int depth)
    {
        JToken opened;
        try
        {
            opened = JToken.Parse(text, Once);
        }
        catch (JsonReaderException failure)
        {
            return failure.Message.Contains("already exists", StringComparison.Ordinal) ? $"a member is given twice ({failure.Path})" : null;
        }

        if (depth == Deepest)
            return null;
        foreach (var value in (opened as JContainer)?.Descendants().OfType<JValue>() ?? [])
        {
            if (value.Value is string { Length: > 1 } nested && nested[0] is '{' or '[' && GivenTwice(nested, depth + 1) is { } twice)
                return twice;
        }

        return null;
    }

    // Takes note of the first loss alone; the session's reader asks nothing else of it.
    private sealed class Losses : IPlayerDataProvider
    {
        public string? First { get; private set; }

        public IReadOnlyList<string> Keys => [];

        public void KeepAside(string problem) => First ??= problem;

        public void Save<T>(string key, T data)
            where T : notnull => throw new InvalidOperationException("A check of a text writes nothing.");

        public T Load<T>(string key, T defaultData)
            where T : notnull => defaultData;

        public bool HasKey<T>(string key) => false;

        public void Delete(string key) => throw new InvalidOperationException("A check of a text deletes nothing.");

        public void DeleteAll() => throw new InvalidOperationException("A check of a text deletes nothing.");
    }
}
