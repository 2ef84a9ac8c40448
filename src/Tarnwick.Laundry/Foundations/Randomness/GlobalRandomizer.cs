/*
 * Makes random choices with Dice.Shared and keeps no state of its own. The selecting methods copy
 * their input to a list first, so a lazy sequence is walked once and the caller's collection stays
 * unchanged.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Foundations.Randomness;

public sealed class GlobalRandomizer : IRandomizer
{
    public T SelectRandomElement<T>(IEnumerable<T> elements) => elements.ToList() is { Count: > 0 } list
        ? Dice.Shared.Pick(list)
        : throw new InvalidOperationException("Cannot select a random element from an empty collection.");

    public T ChooseWeighted<T>(IReadOnlyList<IWeightable<T>> weightables)
    {
        if (weightables is null or [])
            throw new InvalidOperationException("Cannot choose a weighted option from an empty collection.");

        // The roll falls somewhere along the summed weights. With weights 1 and 3, a roll of 2.5
        // passes the first sum, 1, and stops at the second, 4, so the second item wins.
        var roll = Dice.Shared.Range(0f, weightables.Sum(item => item.Weight));
        var runningSum = 0f;
        foreach (var item in weightables)
        {
            runningSum += item.Weight;
            if (roll <= runningSum)
                return item.Value;
        }

        // Rounding can leave the running sum just short of the total.
        return weightables[^1].Value;
    }

    public IReadOnlyList<T> SelectRandomSubset<T>(IEnumerable<T> elements, int count)
    {
        var remaining = elements.ToList();
        if (count < 0 || count > remaining.Count)
            throw new ArgumentOutOfRangeException(nameof(count), "Count must be between 0 and the number of available elements.");

        List<T> drawn = new(count);
        while (drawn.Count < count)
        {
            drawn.Add(Dice.Shared.Pick(remaining));
            // Remove takes out the first equal element, so among duplicates each draw still uses
            // up just one.
            remaining.Remove(drawn[^1]);
        }

        return drawn;
    }

    public int GetSeed() => Dice.Shared.Range(int.MinValue, int.MaxValue);

    public float RandomRange(Vector2 minMaxVector) => Dice.Shared.Range(minMaxVector.X, minMaxVector.Y);
}
