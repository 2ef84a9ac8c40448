using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>
/// A text of JSON opened together with the texts of JSON that its strings hold, and theirs, so that a value deep inside can be
/// changed and the whole put back as the game writes it.
/// </summary>
internal sealed class LayeredText
{
    private readonly List<(JValue Holder, LayeredText Inner)> _nested = [];

    private LayeredText(JToken root)
    {
        Root = root;
        foreach (var value in AllOf(root).OfType<JValue>().ToList())
        {
            if (value.Value is string text && (text.StartsWith('{') || text.StartsWith('[')) && Parse(text) is { } inner)
                _nested.Add((value, new(inner)));
        }
    }

    public JToken Root { get; }

    /// <summary>This text and every text inside it.</summary>
    public IEnumerable<LayeredText> Layers => _nested.SelectMany(nested => nested.Inner.Layers).Prepend(this);

    /// <summary>The tokens of this layer that hold no text of their own.</summary>
    public IEnumerable<JToken> Tokens => AllOf(Root).Where(token => !_nested.Any(nested => nested.Holder == token));

    /// <summary>Null when the text is not one whole JSON value.</summary>
    public static LayeredText? Open(string text) => Parse(text) is { } root ? new(root) : null;

    /// <summary>The JSON value that the text holds, when it is whole and alone; else null.</summary>
    public static JToken? Parse(string text)
    {
        try
        {
            using JsonTextReader reader = new(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            var parsed = JToken.Load(reader);
            return reader.Read() ? null : parsed;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static IEnumerable<JToken> AllOf(JToken root) => root is JContainer container ? container.DescendantsAndSelf() : [root];

    public string Close()
    {
        foreach (var (holder, inner) in _nested)
            holder.Value = inner.Close();
        return Root.ToString(Formatting.None);
    }
}
