/*
 * Checks that a reactive value announces an assignment even when it equals the current value,
 * passing itself as the sender and the assigned value as the argument.
 */
using Tarnwick.Laundry.Foundations.Values;

namespace Tarnwick.Tests.Laundry.Foundations;

public sealed class ReactiveValueTests
{
    [Fact]
    public void EveryAssignmentIsAnnouncedEvenOfTheSameValue()
    {
        ReactiveValue<int> count = new(3);
        List<(object?, int)> heard = [];
        count.ValueChanged += (sender, value) => heard.Add((sender, value));

        count.Value = 3;
        count.Value++;

        Assert.Equal([(count, 3), (count, 4)], heard);
    }
}
