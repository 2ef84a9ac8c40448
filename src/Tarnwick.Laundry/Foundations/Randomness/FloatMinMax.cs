/*
 * A range of floats that can draw a number from itself.
 */
namespace Tarnwick.Laundry.Foundations.Randomness;

public readonly record struct FloatMinMax(float Min, float Max)
{
    private const float Negligible = 0.0001f;

    public float Delta => Max - Min;

    public float Sample(IRandomService randomService) => randomService.Float(Min, Max);

    /// <summary>
    /// Both ends must be within 0.0001 of zero, so (0, 0.5) is not zero.
    /// </summary>
    public bool IsZero() => MathF.Abs(Min) < Negligible && MathF.Abs(Max) < Negligible;
}
