using System.Text;
using Newtonsoft.Json;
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

    /// <summary>True when <paramref name="text"/> is the text last written.</summary>
    public bool IsLastWritten(string text) => !_isBehind && _whole.Equals(text.AsSpan());

    /// <summary>The text last written.</summary>
    public override string ToString() => _whole.ToString();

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
