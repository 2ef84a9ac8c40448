/*
 * Draws numbers, samples and shuffles from one System.Random, which Initialize replaces, so the
 * same seed and the same calls repeat the same results. Points on a circle are the exception, as
 * they come from Dice.Shared. Sampling and shuffling go through Int, so they advance the same
 * sequence as plain draws. Constructing a service also makes it the world's Instance.
 */
using System.Runtime.CompilerServices;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Foundations.Randomness;

public sealed class RandomService : IRandomService
{
    private readonly List<int> _sampleBuffer = [];
    private Random _random;

    public RandomService()
        : this(Time.Now.Millisecond)
    {
    }

    public RandomService(int seed)
    {
        Initialize(seed);
        PerWorld.Get<StrongBox<RandomService>>().Value = this;
    }

    /// <summary>The service that was made last.</summary>
    public static RandomService? Instance => PerWorld.Get<StrongBox<RandomService>>().Value;

    public void Initialize(int seed) => _random = new(seed);

    /// <summary>
    /// Float is never below 0, so a chance of 0 never succeeds, while 0.25 does about one time in
    /// four.
    /// </summary>
    public bool Chance(float chance) => Float() < chance;

    public int Int() => _random.Next();

    public int Int(int maxValue) => _random.Next(maxValue);

    public int Int(int minValue, int maxValue) => _random.Next(minValue, maxValue);

    public int Int(MinMax minMax) => Int(minMax.Min, minMax.Max);

    /// <summary>
    /// Int(0, 2) gives 0 or 1, which becomes -1 or 1.
    /// </summary>
    public int Sign() => Int(0, 2) * 2 - 1;

    public float Float() => (float)_random.NextDouble();

    public float Float(FloatMinMax minMax) => Float(minMax.Min, minMax.Max);

    public float Float(float minValue, float maxValue) => (maxValue - minValue) * Float() + minValue;

    public Vector3 PointInCircle(float radius) => PointOnCircleEdge(radius);

    public Vector3 PointOnCircleEdge(float radius) => new(Dice.Shared.OnUnitCircle * radius, 0f);

    /// <summary>
    /// Next(0) returns 0, so an empty list fails at the indexer; SampleOrDefault checks for that
    /// first.
    /// </summary>
    public T Sample<T>(IReadOnlyList<T> elements) => elements[Int(elements.Count)];

    public void Sample<T>(IReadOnlyList<T> elements, int count, List<T> destination)
    {
        if (count == 0)
            return;
        if (count > elements.Count)
            throw new ArgumentException("argument count must be lower or equal than length od elements");

        // Positions are shuffled instead of elements, which leaves the source untouched and keeps
        // the picks distinct. For 4 elements and a count of 2, positions shuffled to 2, 0, 3, 1
        // give elements 2 and 0. The buffer is shared between calls, so it must be empty here.
        _sampleBuffer.AddRange(Enumerable.Range(0, elements.Count));
        ShuffleInPlace(_sampleBuffer);
        destination.Clear();
        for (var i = 0; i < count; i++)
            destination.Add(elements[_sampleBuffer[i]]);
        _sampleBuffer.Clear();
    }

    public List<T> Sample<T>(IReadOnlyList<T> elements, int count)
    {
        List<T> sample = new(count);
        Sample(elements, count, sample);
        return sample;
    }

    public T? SampleOrDefault<T>(IReadOnlyList<T> elements) => elements.Count == 0 ? default : Sample(elements);

    public T[] Shuffle<T>(IReadOnlyList<T> source)
    {
        var copy = source.ToArray();
        ShuffleInPlace(copy);
        return copy;
    }

    public void ShuffleInPlace<T>(IList<T> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        for (var i = 0; i < source.Count; i++)
        {
            // The range starts at i, so an element may stay put and places already settled are not
            // touched again. With 3 elements, the picks come from 0 to 2, then 1 to 2, then 2.
            var j = Int(i, source.Count);
            (source[i], source[j]) = (source[j], source[i]);
        }
    }
}
