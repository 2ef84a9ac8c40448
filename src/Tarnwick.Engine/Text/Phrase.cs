namespace Tarnwick.Engine.Text;

/// <summary>A reference to a text in whichever language is current. The default one refers to no text.</summary>
public readonly record struct Phrase(string? Key)
{
    /// <summary>An entry of a named table, whose key is "table/entry".</summary>
    public Phrase(string table, string entry)
        : this($"{table}/{entry}")
    {
    }

    public bool IsEmpty => string.IsNullOrEmpty(Key);

    public static implicit operator Phrase(string? key) => new(key);
}
