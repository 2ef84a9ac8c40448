namespace Tarnwick.Laundry.Foundations.Randomness;

/// <summary>Choices drawn from the generator that the whole game shares.</summary>
public interface IRandomizer
{
    T SelectRandomElement<T>(IEnumerable<T> elements);

    T ChooseWeighted<T>(IReadOnlyList<IWeightable<T>> weightables);

    /// <summary>Draws without replacement; the result is in the order of the draws.</summary>
    IReadOnlyList<T> SelectRandomSubset<T>(IEnumerable<T> elements, int count);

    int GetSeed();

    /// <summary>A number from X to Y, both included.</summary>
    float RandomRange(Vector2 minMaxVector);
}
