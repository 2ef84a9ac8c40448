/*
 * Pins down the small helpers for text, angles, layers, stored dictionaries and optionals, by
 * fixed inputs and results. Several helpers have near twins that answer differently, and the tests
 * set them side by side so that one is not swapped for another.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Foundations.Geometry;
using Tarnwick.Laundry.Foundations.Optionals;
using Tarnwick.Laundry.Foundations.Timers;
using Tarnwick.Laundry.Foundations.Values;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Laundry.Foundations;

public sealed class HelperTests
{
    /// <summary>
    /// 113 ends in 3 but takes "th" like 13, while 1003 takes "rd"; a negative number gets no
    /// ending.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(21, "21st")]
    [InlineData(102, "102nd")]
    [InlineData(113, "113th")]
    [InlineData(1003, "1003rd")]
    public void Ordinals(int number, string expected) => Assert.Equal(expected, number.AddOrdinal());

    [Theory]
    [InlineData(0, "0")]
    [InlineData(-1234500, "-1 234 500")]
    public void DigitsAreGroupedByBlanks(int value, string expected) =>
        Assert.Equal(expected, TextAttribute.GetCultureFormat(value));

    /// <summary>
    /// The signed form brings 190 down to -170 but leaves -270 as it is; only the positive form
    /// lifts that to 90.
    /// </summary>
    [Theory]
    [InlineData(190, -170, 190)]
    [InlineData(540, 180, 180)]
    [InlineData(-270, -270, 90)]
    public void AnglesWrap(int angle, int signed, int positive)
    {
        Assert.Equal((signed, positive), (angle.NormalizeAngle(), angle.NormalizeAngle360()));
        Assert.Equal(positive, ((float)angle).NormalizeAngle360());
    }

    [Fact]
    public void EachAngleRoutineKeepsItsOwnAxes()
    {
        // Left is 270 here, as if counted clockwise from up, while the whole-number overload gives
        // the same direction as -90.
        Assert.Equal(270f, AngleExtensions.ToAngle(new Vector2(-1f, 0f)), 1e-3f);
        Assert.Equal(-90, AngleExtensions.ToAngle(new Vector2Int(-1, 0)));
        // Down is 90 here but 270 in the next routine: the two turn in opposite senses.
        Assert.Equal(90f, Vector3Extensions.ToAngle(new Vector2(0f, -1f)), 1e-3f);
        Assert.Equal(270f, Utils2D.GetAngleFromVectorFloat(new(0f, -1f)), 1e-3f);
        // The range from 350 to 20 runs through zero, so 10 lies inside it and 180 outside.
        Assert.Equal((true, false), (10f.IsAngleBetween(350f, 20f), 180f.IsAngleBetween(350f, 20f)));
        Near.Equal(Vector3.Up, Vector3.Up.ToTargetRotation() * Vector3.Right);
        Near.Equal(Vector3.Left, Vector3.Left.ToQuaternion() * Vector3.Up);
    }

    /// <summary>
    /// 12 is binary 1100, whose highest bit is 3. For an empty mask the first routine gives 31 and
    /// the second -1, so 31 from the first can also mean no layer.
    /// </summary>
    [Theory]
    [InlineData(0u, 31, -1)]
    [InlineData(12u, 3, 3)]
    [InlineData(uint.MaxValue, 31, -1)]
    public void MasksGiveTheirHighestLayer(uint bits, int ofMask, int ofObject) =>
        Assert.Equal((ofMask, ofObject), (new LayerMask(bits).ToLayer(), SceneObjectExtensions.ToLayer(new(bits))));

    [Fact]
    public void ADictionaryIsRestoredPairwiseFromItsLists()
    {
        // The entry under Z must vanish, because restoring replaces the contents. A occurs twice
        // and keeps its last value, 3, and C is dropped for want of a value.
        ListBackedDictionary<char, int> map = new() { ['Z'] = 9 };
        (map.KeyData, map.ValueData) = (['A', 'B', 'A', 'C'], [1, 2, 3]);

        map.AfterRestore();
        map.BeforeStore();

        Assert.Equal([('A', 3), ('B', 2)], map.KeyData.Zip(map.ValueData));
    }

    [Fact]
    public void OnlyNullMakesAnOptionalEmpty()
    {
        // Maybe.Of counts even null as present, so the fallback is not used; ToMaybe and
        // FirstOrEmpty are the ones that turn null into an empty optional.
        Assert.Null(Maybe.Of<string?>(null).ValueOr("fallback"));
        Assert.True(((int?)null).ToMaybe().IsNotPresent);
        // Only the first element counts: the null there gives an empty optional although a value
        // follows.
        Assert.True(new[] { null, "second" }.FirstOrEmpty().IsNotPresent);
        // An empty array of numbers yields 0, the type's default, which is not null and so counts
        // as present; the 7 is never used.
        Assert.Equal(0, Array.Empty<int>().FirstOrEmpty().ValueOr(7));
        Assert.Equal([1, 2], new[] { Maybe.Of(1), Maybe.Empty<int>(), Maybe.Of(2) }.WherePresent());
        Assert.Equal("none", Maybe.Of(1).CombineIfPresent(Maybe.Empty<int>()).Match(pair => $"{pair}", "none"));
    }
}
