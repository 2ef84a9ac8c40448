using Tarnwick.Laundry.Foundations.Randomness;

namespace Tarnwick.Laundry.Orders.Generation;

/// <summary>One row of a table of amounts: its chance is its weight over the table's total.</summary>
public sealed record OrderProbability(float Probability, int Amount) : IWeightable<int>
{
    public float Weight => Probability;

    public int Value => Amount;
}
