namespace Tarnwick.Content.Models;

/// <summary>The measures of a car's body. Distances along it count from its middle toward its nose.</summary>
/// <param name="Waist">The height at which the windows begin.</param>
/// <param name="Cabin">Where the windscreen and the rear window meet the body.</param>
/// <param name="Roof">Where they meet the roof.</param>
public sealed record CarShape(
    float Length, float Waist, float Height, (float Front, float Rear) Cabin, (float Front, float Rear) Roof)
{
    public const float Width = 1.7f;
    public const float WheelRadius = 0.33f;

    public static CarShape Hatchback { get; } = new(3.7f, 0.92f, 1.52f, Cabin: (0.85f, -1.72f), Roof: (0.35f, -1.3f));
    public static CarShape Saloon { get; } = new(4.2f, 0.88f, 1.44f, Cabin: (0.95f, -1.35f), Roof: (0.4f, -0.9f));
    public static CarShape Van { get; } = new(4.2f, 1.1f, 1.85f, Cabin: (1.4f, -2.02f), Roof: (1f, -1.92f));

    /// <summary>How far each axle lies from the middle.</summary>
    public float Axle => Length / 2f - 0.72f;
}
