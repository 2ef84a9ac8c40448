/*
 * A pair of whole numbers that RandomService.Int can draw between.
 */
namespace Tarnwick.Laundry.Foundations.Randomness;

public readonly record struct MinMax(int Min, int Max)
{
    public static MinMax Zero => default;

    /// <summary>
    /// Random.Next returns the lower end when both are equal, so Const(5) draws 5.
    /// </summary>
    public static MinMax Const(int value) => new(value, value);

    public bool IsZero() => this == Zero;
}
