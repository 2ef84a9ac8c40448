using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Audio;

/// <summary>How loud a placed sound is in each ear.</summary>
internal static class Hearing
{
    /// <summary>Closer than this a sound is at full volume and drifts to the middle, so passing it is smooth.</summary>
    private const float Near = 1.5f;

    /// <summary>The far ear always hears something, as it does in a room.</summary>
    private const float WidestPan = 0.7f;

    /// <param name="offset">Where the sound is in the listener's own space.</param>
    public static Vector2 Gain(Vector3 offset, float maxDistance)
    {
        var distance = offset.Length();
        var reach = Math.Max(distance, Near);
        var loudness = Near / reach * Scalar.SmoothStep(1f, 0f, Scalar.InverseLerp(maxDistance / 2f, maxDistance, distance));
        var pan = WidestPan * offset.X / reach;
        return distance < maxDistance ? loudness * Vector2.SquareRoot(new(1f - pan, 1f + pan)) : Vector2.Zero;
    }
}
