namespace Tarnwick.Laundry.Foundations.Randomness;

/// <summary>A scene's own random generator. Integer ranges leave out their upper end.</summary>
public interface IRandomService
{
    void Initialize(int seed);

    bool Chance(float chance);

    int Int();

    int Int(int maxValue);

    int Int(int minValue, int maxValue);

    int Int(MinMax minMax);

    int Sign();

    float Float();

    float Float(FloatMinMax minMax);

    float Float(float minValue, float maxValue);

    /// <summary>The same as <see cref="PointOnCircleEdge"/>.</summary>
    Vector3 PointInCircle(float radius);

    Vector3 PointOnCircleEdge(float radius);

    T Sample<T>(IReadOnlyList<T> elements);

    /// <summary>Fills the list with elements from distinct places. A count of 0 leaves it as it was.</summary>
    void Sample<T>(IReadOnlyList<T> elements, int count, List<T> destination);

    List<T> Sample<T>(IReadOnlyList<T> elements, int count);

    T? SampleOrDefault<T>(IReadOnlyList<T> elements);

    T[] Shuffle<T>(IReadOnlyList<T> source);

    void ShuffleInPlace<T>(IList<T> source);
}
