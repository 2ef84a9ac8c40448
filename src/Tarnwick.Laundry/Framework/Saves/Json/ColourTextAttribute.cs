using System.ComponentModel.DataAnnotations;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>A text that must read as a colour, a hash sign and hexadecimal digits, as the game writes one.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColourTextAttribute : ValidationAttribute
{
    public override bool IsValid(object? value) => value is string text && Color.TryParse(text, out _);
}
