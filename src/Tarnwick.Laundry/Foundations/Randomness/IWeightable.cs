/*
 * Pairs a value with its weight in GlobalRandomizer.ChooseWeighted; a larger weight wins more
 * often.
 */
namespace Tarnwick.Laundry.Foundations.Randomness;

public interface IWeightable<out T>
{
    float Weight { get; }
    T Value { get; }
}
