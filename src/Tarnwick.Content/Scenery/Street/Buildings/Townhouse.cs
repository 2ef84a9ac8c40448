using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Buildings;

internal enum RoofStyle
{
    /// <summary>Slopes toward the street.</summary>
    Pitched,

    /// <summary>Shows the street a pointed wall.</summary>
    Gabled,

    Flat,
}

/// <summary>One building of a terrace. Its model stands on the middle of its front wall, and faces toward -Z.</summary>
internal sealed record Townhouse(float Width, int Storeys, Color Wall, RoofStyle Roof)
{
    public const float Depth = 9f;
    public const float GroundStorey = 3.6f;
    public const float UpperStorey = 2.8f;

    public Color Tiles { get; init; } = Slate;

    /// <summary>The paint of the front door, and of any shutters.</summary>
    public Color Accent { get; init; } = Teal;

    public bool IsBrick { get; init; }
    public bool HasShutters { get; init; }
    public bool HasWindowBoxes { get; init; }

    // A side wall that is open to view has windows.
    public bool IsOpenOnLeft { get; init; }
    public bool IsOpenOnRight { get; init; }

    /// <summary>Without one, the ground floor is a flat.</summary>
    public Shop? Shop { get; init; }

    public float Eaves => GroundStorey + (Storeys - 1) * UpperStorey;
    public Material Masonry => IsBrick ? Patterns.Bricks : Material.Matte;
}
