/*
 * Writes values into the named variables of a label, turning numbers into text first.
 */
using Tarnwick.Engine.Text;

namespace Tarnwick.Laundry.Foundations.Extensions;

/// <summary>Fills the named variables of a localised text.</summary>
public static class LocalizationExtensions
{
    public static void SetIntValue(this PhraseLabel localize, string key, int value) =>
        localize.SetVariable(key, value.ToString());

    /// <summary>
    /// Formats with the current culture, so 1.5f comes out as 1,5 where the comma is the decimal
    /// sign.
    /// </summary>
    public static void SetFloatValue(this PhraseLabel localize, string key, float value) =>
        localize.SetVariable(key, value.ToString());

    public static void SetStringValue(this PhraseLabel localize, string key, string value) => localize.SetVariable(key, value);
}
