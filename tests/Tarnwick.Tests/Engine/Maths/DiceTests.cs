/*
 * Checks that seeded dice repeat their rolls and that a range excludes its end: Range(-2, 2)
 * yields −2 to 1.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Tests.Engine.Maths;

public sealed class DiceTests
{
    [Fact]
    public void ASeedReplaysAndAnIntegerRangeLeavesOutItsEnd()
    {
        Assert.Equal(Rolls(7), Rolls(7));
        Assert.NotEqual(Rolls(7), Rolls(8));
        Assert.Equal([-2, -1, 0, 1], Rolls(7).Distinct().Order());

        static List<int> Rolls(int seed)
        {
            Dice dice = new(seed);
            return [.. Enumerable.Range(0, 100).Select(_ => dice.Range(-2, 2))];
        }
    }
}
