using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Player.Naming;

/// <summary>The colours that the naming popup offers for the sign, in the order shown.</summary>
public sealed class ColorPaletteConfig(IReadOnlyList<Color> colors)
{
    public IReadOnlyList<Color> Colors { get; } = colors;
}
