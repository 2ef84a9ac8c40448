/*
 * Derives the colours of the shop's outside from the shared palette; each is worked out afresh on
 * every read, while a finished mesh keeps what it was built with.
 */
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The colours of the laundry's outside.</summary>
internal static class Paintwork
{
    public static Color Joinery => Palette.Teal;
    public static Color Stone => Palette.Cream;
    public static Color Brickwork => Color.Lerp(Palette.Brick, Palette.Coral, 0.3f).Lighter(0.08f);
    public static Color Stucco => Color.Lerp(Palette.Butter, Palette.Cream, 0.5f);
    public static Color Ironwork => Palette.Navy;
    public static Color Brass => Palette.Butter;
}
