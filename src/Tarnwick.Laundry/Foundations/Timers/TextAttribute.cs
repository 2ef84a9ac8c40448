/*
 * Builds strings and keeps no changing state; ConvertSecondsToString takes its pattern from
 * GetFormat and its unit from GetPostfix, which gives one only below a minute.
 */
using System.Globalization;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Foundations.Timers;

/// <summary>Rich-text tags, and numbers and durations as they are shown to the player.</summary>
public static class TextAttribute
{
    private static readonly NumberFormatInfo BlankGroups = NumberFormatInfo.ReadOnly(new() { NumberGroupSeparator = " " });

    public static string GetSpriteToTextAttribute(string name) => $"<sprite name=\"{name}\">";

    public static string GetColorAttribute(Color color, string text) => $"<color=#{color.ToRgbHex()}>{text}</color>";

    public static string GetBold(string text) => $"<b>{text}</b>";

    /// <summary>
    /// Groups by thousands with a space whatever the player's culture: 1234567 gives 1 234 567, and
    /// 0 gives 0.
    /// </summary>
    public static string GetCultureFormat(int value) => value.ToString("#,0", BlankGroups);

    public static class Time
    {
        /// <summary>
        /// 75 gives 01:15, 10 gives 10 and 9 gives 9. The percent sign marks a lone s as a custom
        /// format; without it TimeSpan would reject the string.
        /// </summary>
        public static string GetFormat(int seconds) => seconds switch
        {
            >= 3600 => @"hh\:mm\:ss",
            >= 60 => @"mm\:ss",
            >= 10 => "ss",
            _ => "%s",
        };

        public static string ConvertSecondsToString(int seconds, string postfix = "") =>
            $"{TimeSpan.FromSeconds(seconds).ToString(GetFormat(seconds))} {GetPostfix(seconds, postfix)}";

        public static string GetPostfix(int seconds, string localizedSecond) => seconds < 60 ? localizedSecond : "";
    }
}
