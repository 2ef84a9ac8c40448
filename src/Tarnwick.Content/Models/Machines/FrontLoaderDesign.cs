using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>What tells one washer or dryer from another.</summary>
public sealed record FrontLoaderDesign(Color Enamel)
{
    public Vector3 Size { get; init; } = new(0.7f, 0.95f, 0.7f);

    /// <summary>The radius of the opening that the door closes.</summary>
    public float Porthole { get; init; } = 0.2f;

    public Color ControlStrip { get; init; } = Cream.Lighter(0.5f);
    public Color Knob { get; init; } = Coral;
    public Color DoorRim { get; init; } = Steel.Lighter(0.4f);

    /// <summary>A dryer has a vent where a washer has its powder tray.</summary>
    public bool IsDryer { get; init; }
}
