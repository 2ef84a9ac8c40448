namespace Tarnwick.Engine.Text;

/// <summary>A language the game speaks, known by its two-letter code.</summary>
public sealed record Language(string Code, string EnglishName, string NativeName)
{
    /// <summary>The language's phrases by key, read when it is first used.</summary>
    public required Lazy<IReadOnlyDictionary<string, string>> Phrases { get; init; }

    public override string ToString() => $"{EnglishName} ({Code})";
}
