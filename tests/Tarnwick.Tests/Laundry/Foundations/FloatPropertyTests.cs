/*
 * Pins down how a FloatProperty clamps and reports its value, and the exact JSON in which it is
 * saved.
 */
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Foundations.Values;

namespace Tarnwick.Tests.Laundry.Foundations;

public sealed class FloatPropertyTests
{
    [Fact]
    public void ItStaysInItsRangeAndIgnoresAmountsThatAreNotPositive()
    {
        FloatProperty property = new(50f, 100f);
        List<float> reports = [];
        property.OnValueChangedEvent += reports.Add;
        property.OnValuePercentChangedEvent += reports.Add;

        property.Add(70f);
        property.Add(5f);
        property.Add(-1f);
        property.Remove(0f);
        property.Clone().Remove(10f);
        property.Remove(150f);

        // 50 + 70 is held at 100 and reported as 100 and the share 1. Adding 5 at the top reports
        // again, -1 and 0 report nothing, the clone's change does not reach these listeners, and
        // removing 150 ends at 0.
        Assert.Equal([100f, 1f, 100f, 1f, 0f, 0f], reports);
    }

    [Fact]
    public void ItsSavedFormReadsBack()
    {
        // 42.5 is at neither end, so both flags are false; the default is the maximum, not the
        // starting value.
        const string saved = """{"DefaultValue":100.0,"IsMax":false,"IsMin":false,"MaxValue":100.0,"Value":42.5}""";

        Assert.Equal(saved, new FloatProperty(42.5f, 100f).ToJson());
        Assert.Equal(saved, saved.FromJson<FloatProperty>().ToJson());
    }
}
