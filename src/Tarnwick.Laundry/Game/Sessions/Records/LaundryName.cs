using System.ComponentModel.DataAnnotations;
using System.Runtime.Serialization;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The laundry's name, and how the sign shows it.</summary>
public sealed class LaundryName(string name, int logoEnum, float scale, float spacing, string colorHEX) : IData
{
    public LaundryName()
        : this("Laundry", 1, 0.5f, 0.5f, "#F9FF78")
    {
    }

    /// <summary>The most letters that the sign and the name field take.</summary>
    public const int LongestName = 14;

    [MaxLength(LongestName)]
    public string Name { get; set; } = name;

    /// <summary>
    /// The position of the logo among the <see cref="Player.Naming.LogoEnum"/> values. One outside them shows no logo change.
    /// </summary>
    public int LogoEnum { get; set; } = logoEnum;

    /// <summary>From 0 to 1, as the sign's slider sets it; the sign takes any other number as the nearer end.</summary>
    public float Scale { get; set; } = scale;

    /// <summary>From 0 to 1, as the sign's slider sets it; the sign takes any other number as the nearer end.</summary>
    public float Spacing { get; set; } = spacing;

    /// <summary>A hash sign and hexadecimal digits; a text that does not read as a colour shows grey.</summary>
    public string ColorHEX { get; set; } = colorHEX;

    public object Clone() => MemberwiseClone();

    // No sign that the game makes has such values, but the sign shows each of them in its own way, so they stay as they are.
    [OnDeserialized]
    private void AfterReading(StreamingContext context)
    {
        if ((uint)LogoEnum >= (uint)Enum.GetValues<Player.Naming.LogoEnum>().Length)
            Log.Warning($"The sign's saved logo {LogoEnum} is none of the logos, so the sign shows no logo change.");
        if (Scale is < 0f or > 1f || Spacing is < 0f or > 1f)
            Log.Warning(FormattableString.Invariant($"The sign's saved scale {Scale} or spacing {Spacing} lies outside 0 to 1, so the nearer end is shown."));
        if (!Color.TryParse(ColorHEX, out _))
            Log.Warning($"The sign's saved colour {Quoted.Of(ColorHEX)} does not read, so the sign shows grey.");
    }
}
