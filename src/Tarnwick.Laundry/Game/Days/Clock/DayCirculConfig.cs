using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Game.Days.Clock;

/// <summary>The working day and its light. Every curve and gradient runs from 0, opening time, to 1, closing time.</summary>
public sealed class DayCirculConfig
{
    public required DayConfig DayConfig { get; init; }
    public required Gradient DirectionalLightGradient { get; init; }
    public required Curve LightIntensityCurve { get; init; }
    public required Gradient AmbientLightGradient { get; init; }

    /// <summary>How far the sky has turned to dusk, which is also what lights the street lamps.</summary>
    public required Curve BlendCurve { get; init; }

    /// <summary>With <see cref="HorizonGradient"/>, the sky before dusk is blended in.</summary>
    public required Gradient ZenithGradient { get; init; }

    public required Gradient HorizonGradient { get; init; }
    public required Curve FogDistanceCurve { get; init; }
}
