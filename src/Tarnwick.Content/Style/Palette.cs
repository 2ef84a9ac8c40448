/*
 * Holds the shared colours as read-only fields, each made once from a hex number, so a change here
 * reaches the code that reads that field.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Style;

/// <summary>The colours that the world and the screens are painted in.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.FromRgb(0xF4EDE0);
    /// <summary>
    /// Two hex digits to a channel: 8F, D3 and C1 give red 143, green 211 and blue 193.
    /// </summary>
    public static readonly Color Mint = Color.FromRgb(0x8FD3C1);
    public static readonly Color Teal = Color.FromRgb(0x1F8A8C);
    public static readonly Color Navy = Color.FromRgb(0x1D2D44);
    public static readonly Color Coral = Color.FromRgb(0xFF7A66);
    public static readonly Color Butter = Color.FromRgb(0xFFD166);
    public static readonly Color Steel = Color.FromRgb(0xB8C4CC);
    public static readonly Color Brick = Color.FromRgb(0xB5654A);
    public static readonly Color Asphalt = Color.FromRgb(0x454B54);
    public static readonly Color Leaf = Color.FromRgb(0x6BAA5B);
}
