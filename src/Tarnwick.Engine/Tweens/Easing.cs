using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Tweens;

public static class Easing
{
    // Gives the back eases an overshoot of ten per cent.
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a movement is after the fraction <paramref name="t"/> of its time; exact at both ends.</summary>
    public static float Evaluate(this Ease ease, float t) => t is <= 0f or >= 1f
        ? Scalar.Clamp01(t)
        : ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            _ => t,
        };

    private static float Out(Ease inward, float t) => 1f - inward.Evaluate(1f - t);

    private static float InOut(Ease inward, float t) => (t < 0.5f ? inward.Evaluate(2f * t) : 1f + Out(inward, 2f * t - 1f)) / 2f;
}
