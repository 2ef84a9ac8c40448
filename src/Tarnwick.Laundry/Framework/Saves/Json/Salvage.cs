using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// One forgiving read of a saved record. An element of a list or a dictionary that cannot be read is left out, and a member
/// of the record itself that cannot be read keeps the value of a new record; each such loss is noted here, with where it
/// stood and why. Whatever else is wrong (text that is not whole JSON, a record without its named entries) still fails the
/// read: every text is parsed whole before anything of it is read.
/// </summary>
public sealed class Salvage
{
    private readonly Type _record;
    private readonly List<string> _losses = [];
    private readonly Stack<string> _within = [];

    public Salvage(Type record)
    {
        _record = record;
        Serializer = JsonSerializer.Create(TypedJsonSerializer.DefaultSettings);
        // The one way in which the reader hands something of its own to the records' callbacks.
#pragma warning disable SYSLIB0050
        Serializer.Context = new(StreamingContextStates.All, this);
#pragma warning restore SYSLIB0050
        Serializer.Error += OnError;
    }

    /// <summary>One line for each entry that was left out: its path in the record, and what was wrong with it.</summary>
    public IReadOnlyList<string> Losses => _losses;

    /// <summary>
    /// What a read of <paramref name="read"/> that is to be written back as <paramref name="written"/> must tell: each entry
    /// that was left out; or, when none was, each place where the two differ (<see cref="WrittenBack"/>), since what follows
    /// from a loss needs no line of its own. A member given twice is told in any case.
    /// </summary>
    public IEnumerable<string> Told(string read, string written) => Told(WrittenBack.Differences(read, written));

    /// <inheritdoc cref="Told(string, string)"/>
    public IEnumerable<string> Told(JToken read, JToken written) => Told(WrittenBack.Differences(read, written));

    private IEnumerable<string> Told(List<string> differences) =>
        _losses.Count == 0 ? differences : _losses.Concat(differences.Where(WrittenBack.IsGivenTwice));

    internal JsonSerializer Serializer { get; }

    /// <summary>The salvage of a read in progress, if it is a forgiving one.</summary>
    public static Salvage? Of(StreamingContext context) => context.Context as Salvage;

    /// <summary>Notes an entry that the record leaves out by itself; outside a forgiving read it fails the read.</summary>
    public static void Refuse(StreamingContext context, string entry, string problem)
    {
        if (Of(context) is not { } salvage)
            throw new JsonSerializationException($"{Quoted.Of(entry)}: {problem}");
        salvage.Note(entry, problem);
    }

    /// <summary>Notes a loss that an object took care of itself, from its own error callback.</summary>
    public void Note(ErrorContext error) => Note(error.Path, Cause(error.Error).Message);

    /// <summary>Notes what the reader of the record left out or put right before the record was read.</summary>
    public void Note(string path, string problem)
    {
        var where = string.Join(".", _within.Reverse().Append(path).Where(part => part.Length > 0)).Replace(".[", "[");
        _losses.Add($"{Quoted.Of(where)} is left out: {Quoted.Message(problem)}");
    }

    /// <summary>Reads a text that a member of the record holds, as part of this read.</summary>
    internal object? ReadNested(string path, string text, Type type)
    {
        _within.Push(path);
        try
        {
            return TypedJsonSerializer.ParseValue(text).ToObject(type, Serializer);
        }
        finally
        {
            _within.Pop();
        }
    }

    internal T ReadInto<T>(string text, T blank)
        where T : class
    {
        if (TypedJsonSerializer.ParseValue(text) is not JObject members)
            throw new JsonSerializationException("The text holds no object.");
        using var reader = members.CreateReader();
        Serializer.Populate(reader, blank);
        return blank;
    }

    // A record's own callbacks are called by reflection, which wraps what they throw.
    private static Exception Cause(Exception error) =>
        error is TargetInvocationException { InnerException: { } inner } ? Cause(inner) : error;

    private void OnError(object? sender, Newtonsoft.Json.Serialization.ErrorEventArgs args)
    {
        var isElement = args.CurrentObject is IList or IDictionary;
        var isMemberOfRecord = args.CurrentObject?.GetType() == _record && args.ErrorContext.Member is not null;
        if (!isElement && !isMemberOfRecord)
            return;

        Note(args.ErrorContext);
        args.ErrorContext.Handled = true;
    }
}
