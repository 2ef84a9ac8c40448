using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

/// <summary>The colour and width of an outline that the older modes draw.</summary>
public sealed record OutlineConfig
{
    public float Width { get; init; }

    public Color Color { get; init; } = Color.White;
}
