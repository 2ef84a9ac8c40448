/*
 * Formats ordinals, filters names and converts between text, bytes, Base64 and hexadecimal.
 */
using System.Text;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class StringExtensions
{
    /// <summary>
    /// The last two digits are tested before the last one: 112 gives (12, 2) and so 112th, while 22
    /// gives 22nd. Zero and negatives get no suffix.
    /// </summary>
    public static string AddOrdinal(this int number) => number + (number % 100, number % 10) switch
    {
        _ when number <= 0 => "",
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    /// <summary>One byte for each character; a character above 255 overflows.</summary>
    public static byte[] ConvertToByteArray(this string input) => [.. input.Select(Convert.ToByte)];

    /// <summary>
    /// Latin-1 maps each byte to the character with the same code, which reverses
    /// ConvertToByteArray.
    /// </summary>
    public static string ConvertToString(this byte[] bytes) => Encoding.Latin1.GetString(bytes);

    public static string ConvertToBase64String(this byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] ConvertFromBase64String(this string input) => Convert.FromBase64String(input);

    public static string ByteArrayToString(this byte[] bytes) => Convert.ToHexString(bytes);

    /// <summary>
    /// Other characters are dropped, not replaced: Zoë! becomes Zo.
    /// </summary>
    public static string SanitizeNameString(this string name) =>
        string.Concat(name.Where(character => char.IsAsciiLetterOrDigit(character) || character is ' ' or '\'' or '-'));
}
