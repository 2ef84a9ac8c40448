namespace Tarnwick.Engine.Audio.Synthesis;

/// <summary>A sound that swells and dies away while it slides from one frequency to another.</summary>
/// <param name="Rise">The share of its length that it takes to swell: near 0 is a hit, 0.5 an even wave.</param>
public readonly record struct Sweep(float Seconds, float FromHertz, float ToHertz, float Rise = 0.05f)
{
    internal float HertzAt(float progress) => FromHertz * MathF.Pow(ToHertz / FromHertz, progress);

    internal float StrengthAt(float progress)
    {
        if (progress < Rise)
            return (1f - float.CosPi(progress / Rise)) / 2f;

        // The harder the hit, the more steeply it falls off.
        var fallen = (progress - Rise) / (1f - Rise);
        return (1f + float.CosPi(fallen)) / 2f * MathF.Exp(fallen * Math.Min(0f, 8f * Rise - 3f));
    }
}
