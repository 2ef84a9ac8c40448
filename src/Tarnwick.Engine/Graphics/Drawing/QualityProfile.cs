namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>What a <see cref="GraphicsQuality"/> means in numbers. Distances are metres from the camera.</summary>
/// <param name="SmallestSize">A thing smaller than this share of its distance is not drawn.</param>
internal sealed record QualityProfile(
    float DetailDistance, float ParticleDistance, float ShadowRadius, float SmallestSize, int Lamps)
{
    private static readonly QualityProfile Low = new(4f, 10f, 14f, 0.012f, 4);
    private static readonly QualityProfile Medium = new(6f, 16f, 18f, 0.008f, 8);
    private static readonly QualityProfile High = new(9f, 24f, 22f, 0.005f, LampPlan.Capacity);

    public static QualityProfile Of(GraphicsQuality quality) => quality switch
    {
        GraphicsQuality.Low => Low,
        GraphicsQuality.Medium => Medium,
        _ => High,
    };
}
