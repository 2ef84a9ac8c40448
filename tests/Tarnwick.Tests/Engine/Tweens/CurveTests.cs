/*
 * Checks eases, keyed curves and gradients against known values, with no stage or frames.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Tests.Engine.Tweens;

public sealed class CurveTests
{
    /// <summary>
    /// For example, OutQuad at 0.5 is 1 - 0.5² = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InBack, 0.42f, -0.1f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    public void EasesHaveTheirUsualShapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    [Fact]
    public void KeysAreBlendedBetweenAndHeldBeyond()
    {
        var curve = Curve.Linear((1f, 10f), (2f, 20f), (4f, 0f));
        // Time 3 is halfway from 20 down to 0, giving 10; times 0 and 9 lie outside the keys and
        // take the nearest key's value.
        Assert.Equal([10f, 15f, 20f, 10f, 0f], new[] { 0f, 1.5f, 2f, 3f, 9f }.Select(curve.Evaluate));
        Assert.Equal(Color.Grey, new Gradient((0f, Color.Black), (2f, Color.White)).Evaluate(1f));
        Assert.Throws<ArgumentException>(() => Curve.Linear((1f, 0f), (0f, 1f)));
    }

    [Fact]
    public void ASmoothCurveThroughRisingKeysNeverFalls()
    {
        var curve = Curve.Smooth((0f, 0f), (0.1f, 0.9f), (0.8f, 0.95f), (1f, 2f));
        var values = Enumerable.Range(0, 101).Select(step => curve.Evaluate(step / 100f)).ToArray();
        // Equal to its own sorted copy means no sample falls, even on the nearly flat stretch from
        // 0.9 to 0.95.
        Assert.Equal(values.Order(), values);
        Assert.Equal((0.9f, 2f), (values[10], values[100]));
    }
}
