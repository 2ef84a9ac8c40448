namespace Tarnwick.Engine.Text;

/// <summary>A language the game speaks, known by its two-letter code.</summary>
public sealed record Language(string Code, string EnglishName, string NativeName)
{
    /// <summary>The language's phrases by key, read when it is first used.</summary>
    public required Lazy<IReadOnlyDictionary<string, string>> Phrases { get; init; }

    /// <summary>Which form of a counted word goes with a number.</summary>
    public PluralRule Plural { get; init; } = PluralRules.OneAndOther;

    /// <summary>The mark between a number's whole part and its fraction.</summary>
    public string DecimalMark { get; init; } = ".";

    public override string ToString() => $"{EnglishName} ({Code})";
}
