using System.ComponentModel.DataAnnotations;
using Tarnwick.Laundry.Framework.Saves.Json;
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

    [DefinedIn(typeof(Player.Naming.LogoEnum))]
    public int LogoEnum { get; set; } = logoEnum;

    /// <summary>From 0 to 1, as the sign's slider sets it.</summary>
    [Range(0d, 1d)]
    public float Scale { get; set; } = scale;

    /// <summary>From 0 to 1, as the sign's slider sets it.</summary>
    [Range(0d, 1d)]
    public float Spacing { get; set; } = spacing;

    [ColourText]
    public string ColorHEX { get; set; } = colorHEX;

    public object Clone() => MemberwiseClone();
}
