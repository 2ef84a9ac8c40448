namespace Tarnwick.Engine.Maths;

/// <summary>A seedable source of random draws: the same seed replays the same sequence on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The generator that the whole game shares.</summary>
    public static Dice Shared => World.Current.Dice;

    /// <summary>A number in [0, 1].</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A point in the disc of radius 1.</summary>
    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new(OnUnitCircle * MathF.Sqrt(1f - z * z), z);
        }
    }

    public void Reseed(int seed) => _state = (ulong)seed;

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// An integer from <paramref name="min"/> up to but not including <paramref name="max"/>; min when there is none.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => probability >= 1f || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    // SplitMix64: one word of state, and neighbouring seeds give unrelated sequences.
    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
