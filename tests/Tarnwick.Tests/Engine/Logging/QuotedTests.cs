/*
 * Checks how text from outside is put on a single log line: quoted, escaped and cut to length.
 */
using Tarnwick.Engine.Logging;

namespace Tarnwick.Tests.Engine.Logging;

public sealed class QuotedTests
{
    /// <summary>
    /// Null gives the bare word, which sets it apart from the text "null" in its quotes.
    /// </summary>
    [Theory]
    [InlineData("Suds & Co", "\"Suds & Co\"")]
    [InlineData("a\"b\\c", "\"a\\\"b\\\\c\"")]
    [InlineData("line\nfeed\r\tand\u0007bell\u2028", "\"line\\nfeed\\r\\tand\\u0007bell\\u2028\"")]
    [InlineData(null, "null")]
    public void OutsideTextIsQuotedOnOneLine(string? text, string quoted) => Assert.Equal(quoted, Quoted.Of(text));

    [Fact]
    public void AFloodOfTextIsCutWithAWordOfHowMuchMoreThereWas()
    {
        var quoted = Quoted.Of(new string('x', 1_000_000));

        // The count stands outside the quotes, so it can't be taken for part of the text.
        Assert.Equal($"\"{new string('x', Quoted.Longest)}\"… ({1_000_000 - Quoted.Longest} more characters)", quoted);
    }

    [Fact]
    public void AMessageKeepsItsQuotesAndLosesItsLineBreaks() =>
        Assert.Equal("Could not convert 'a\\nb' to \"int\".", Quoted.Message("Could not convert 'a\nb' to \"int\"."));
}
