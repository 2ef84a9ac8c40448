/*
 * Holds the street's shared colours as packed RGB values, which the scenery imports with a static
 * using, so a change to one recolours each model that names it.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Scenery.Street;

/// <summary>What the street adds to the game's palette.</summary>
internal static class StreetColors
{
    public static readonly Color Chalk = Color.FromRgb(0xFBF8F0);
    public static readonly Color Stone = Color.FromRgb(0xC4BFB6);
    public static readonly Color Flagstone = Color.FromRgb(0xDAD2C4);
    public static readonly Color Timber = Color.FromRgb(0xC08A55);
    public static readonly Color Soil = Color.FromRgb(0x6E5240);
    public static readonly Color Slate = Color.FromRgb(0x5C6B84);
    public static readonly Color Terracotta = Color.FromRgb(0xCC6F50);
    public static readonly Color Lawn = Color.FromRgb(0x86BA66);
    public static readonly Color Hedgerow = Color.FromRgb(0x56985A);
    public static readonly Color Pane = Color.FromRgb(0x6F9FBF);

    /// <summary>
    /// The trellis also mixes in a lighter shade worked out from this one, so both kinds of spray
    /// change with it.
    /// </summary>
    public static readonly Color Rose = Color.FromRgb(0xF2AFA8);
    public static readonly Color Peach = Color.FromRgb(0xF7C59A);
    public static readonly Color Sand = Color.FromRgb(0xF5DC9C);
    public static readonly Color Sage = Color.FromRgb(0xB7D3A4);
    /// <summary>
    /// The park's fountain derives its water from this, so a new value here tints the water as
    /// well.
    /// </summary>
    public static readonly Color Cornflower = Color.FromRgb(0x9DC1E4);
    public static readonly Color Lilac = Color.FromRgb(0xC8B6E0);
    public static readonly Color Plum = Color.FromRgb(0x8E4B6B);
}
