using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Framework.Saves;

/// <summary>
/// The text that the store writes for a session, kept between saves as one piece for each record, so that a save builds
/// anew only the records that changed since the last one, and those of <see cref="IMovingData">things that move</see>. The
/// pieces are put together into the very text that <see cref="Session.AsJObject"/> gives, written compact.
/// </summary>
public sealed class SessionText
{
    private readonly Piece[] _pieces;
    private readonly StringBuilder _whole = new();
    private string _header = "";
    private (long Ticks, DateTimeKind Kind)? _loadedAt;

    // A piece that was built anew and differs from the text last written, even if that write did not go on to the end.
    private bool _isBehind = true;

    public SessionText(Session session)
    {
        Session = session;
        _pieces = [.. session.Aggregator.GetAll().Select(record => new Piece(record))];
    }

    /// <summary>
    /// When set, the store <see cref="Check">checks</see> every save against the whole session written at once. For the tests,
    /// which can afford a whole save at each save.
    /// </summary>
    public static bool IsChecked { get; set; }

    public Session Session { get; }

    /// <summary>Marks a record as changed: any of them for null; none for a class that the session holds no record of.</summary>
    public void Changed(Type? record)
    {
        foreach (var piece in _pieces)
        {
            if (record is null || piece.Record.GetType() == record)
                piece.IsStale = true;
        }
    }

    /// <summary>
    /// The session's text, with every record that changed built anew; null when it is the same as the last one written. A record
    /// that fails to be written stays changed, and the failure is thrown.
    /// </summary>
    public string? Write()
    {
        WriteHeader();
        foreach (var piece in _pieces)
            _isBehind |= piece.IsStale && piece.Build();

        string? written = null;
        if (_isBehind)
        {
            _whole.Clear().Append(_header);
            foreach (var piece in _pieces)
                _whole.Append(',').Append(piece.Name).Append(piece.Text);
            (written, _isBehind) = (_whole.Append('}').ToString(), false);
        }

        return written;
    }

    /// <summary>
    /// Compares the text last written with the whole session written now, and logs an error where they differ: a record that
    /// changed without a save being asked for it.
    /// </summary>
    public void Check()
    {
        var whole = TypedJsonSerializer.Serialize(Session.AsJObject());
        if (_whole.Equals(whole))
            return;

        var (kept, now) = (TypedJsonSerializer.Deserialize<JObject>(_whole.ToString()), TypedJsonSerializer.Deserialize<JObject>(whole));
        var stale = now.Properties().Where(member => !JToken.DeepEquals(member.Value, kept[member.Name]));
        Log.Error($"The saved session is not the game's: {string.Join(", ", stale.Select(member => Difference(member.Name, kept[member.Name], member.Value)))} changed with no save asked for it.");
    }

    // Where a member's saved value and its value now part, with a little of what comes after in each.
    private static string Difference(string name, JToken? saved, JToken now)
    {
        var (left, right) = (saved?.ToString(Formatting.None) ?? "", now.ToString(Formatting.None));
        var at = 0;
        while (at < left.Length && at < right.Length && left[at] == right[at])
            at++;
        return $"{name} (saved \"{Excerpt(left, at)}\", now \"{Excerpt(right, at)}\")";
    }

    private static string Excerpt(string text, int at) => text[Math.Max(0, at - 40)..Math.Min(text.Length, at + 60)];

    // The id and the two dates, without the closing brace. Only the time of loading changes, with each Continue.
    private void WriteHeader()
    {
        var loadedAt = (Session.LoadedAt.Ticks, Session.LoadedAt.Kind);
        if (_loadedAt == loadedAt)
            return;

        StringWriter text = new();
        using (var writer = PooledJson.Writer(text))
        {
            writer.AutoCompleteOnClose = false;
            writer.WriteStartObject();
            writer.WritePropertyName(Session.IdKey);
            writer.WriteValue(Session.SessionId.ToString());
            writer.WritePropertyName(Session.CreatedAtKey);
            writer.WriteValue(Session.CreatedAt);
            writer.WritePropertyName(Session.LoadedAtKey);
            writer.WriteValue(Session.LoadedAt);
        }

        (_header, _loadedAt, _isBehind) = (text.ToString(), loadedAt, true);
    }

    /// <summary>One record's member of the session: its name, and its value as the last save wrote it.</summary>
    private sealed class Piece(IData record)
    {
        private StringBuilder _building = new();
        private bool _isStale = true;

        public IData Record { get; } = record;

        /// <summary>The member's name, with its colon.</summary>
        public string Name { get; } = JsonConvert.ToString(SaveTags.ShortTagOf(record.GetType())) + ":";

        public StringBuilder Text { get; private set; } = new();

        public bool IsStale
        {
            get => _isStale || Record is IMovingData;
            set => _isStale = value;
        }

        /// <summary>Writes the record anew; true when its text differs from the last.</summary>
        public bool Build()
        {
            _building.Clear();
            using (StringWriter text = new(_building))
                Embed(text);

            IsStale = false;
            if (_building.Equals(Text))
                return false;
            (Text, _building) = (_building, Text);
            return true;
        }

        // As the session object embeds it: a typed object, or the plain text of the record's wrapper as a string.
        private void Embed(StringWriter text)
        {
            if (Record is BaseData typed)
            {
                typed.PrepareData();
                using var writer = PooledJson.Writer(text);
                TypedJsonSerializer.SerializeTyped(typed, writer);
                return;
            }

            text.Write('"');
            using (JsonStringWriter escaped = new(text))
            using (var writer = NestingJsonWriter.Over(escaped))
                TypedJsonSerializer.Serialize(TypedJsonSerializer.Pack(SaveTags.TagOf(Record.GetType()), Record), writer);
            text.Write('"');
        }
    }
}
