namespace Tarnwick.Engine.Tweens;

/// <summary>The rising times of a row of keys, and where among them a moment falls.</summary>
internal readonly struct Timeline
{
    private readonly float[] _times;

    public Timeline(IEnumerable<float> times)
    {
        _times = [.. times];
        if (_times.Length == 0 || !_times.SequenceEqual(_times.Order()))
            throw new ArgumentException("There must be at least one key, and keys must be in order of time.", nameof(times));
    }

    public float End => _times[^1];

    public float this[int key] => _times[key];

    /// <summary>The keys on either side of a moment, and how far it is between them. Beyond an end, both are that end.</summary>
    public (int From, int To, float Fraction) Locate(float time)
    {
        var next = 0;
        while (next < _times.Length && _times[next] <= time)
            next++;

        var (from, to) = (Math.Max(next - 1, 0), Math.Min(next, _times.Length - 1));
        return (from, to, from == to ? 0f : (time - _times[from]) / (_times[to] - _times[from]));
    }
}
