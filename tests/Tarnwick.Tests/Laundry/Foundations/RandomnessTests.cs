/*
 * Checks random choices by properties that hold whatever the draw: which elements come out, how
 * often, and which requests are refused. Only the weighted test rests on statistics, with a wide
 * margin.
 */
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Foundations;

public sealed class RandomnessTests
{
    [Fact]
    public void ASampleTakesDistinctPlacesAndARefusedOneChangesNothing()
    {
        using var stage = new Stage();
        RandomService service = new(3);
        int[] elements = [1, 2, 3, 4, 5, 6];
        List<int> sample = [99];

        // Asking for none leaves the list as it was, and asking for seven of six throws before the
        // list is touched, so the 99 survives both.
        service.Sample(elements, 0, sample);
        Assert.Throws<ArgumentException>(() => service.Sample(elements, 7, sample));
        Assert.Equal([99], sample);

        service.Sample(elements, 2, sample);
        // Each sample replaces the list's contents: after two and then six there are six elements,
        // not eight.
        service.Sample(elements, 6, sample);
        Assert.Equal(elements, sample.Order());
        Assert.NotEqual(elements, sample);
    }

    [Fact]
    public void WeightedChoicesFollowTheirWeights()
    {
        using var stage = new Stage();
        GlobalRandomizer randomizer = new();
        Option[] options = [new(1f, 'a'), new(0f, 'b'), new(3f, 'c')];

        var draws = Enumerable.Range(0, 2000).CountBy(_ => randomizer.ChooseWeighted(options)).ToDictionary();

        Assert.Equal(['a', 'c'], draws.Keys.Order());
        // Weight 1 out of 4 gives about 500 of 2000 draws, with a standard deviation near 19, so
        // the limits lie over three deviations away. The weight of 0 is never drawn.
        Assert.InRange(draws['a'], 430, 570);
        // When all weights are zero the first option is taken; with no options at all it throws.
        Assert.Equal('x', randomizer.ChooseWeighted<char>([new Option(0f, 'x'), new Option(0f, 'y')]));
        Assert.Throws<InvalidOperationException>(() => randomizer.ChooseWeighted<char>([]));
    }

    [Fact]
    public void ASubsetUsesEachCopyOnce()
    {
        using var stage = new Stage();
        GlobalRandomizer randomizer = new();

        // Taking all four must give back both ones: copies count as separate elements, and none is
        // used twice.
        Assert.Equal([1, 1, 2, 3], randomizer.SelectRandomSubset([3, 1, 2, 1], 4).Order());
        Assert.Throws<ArgumentOutOfRangeException>("count", () => randomizer.SelectRandomSubset([1], 2));
    }

    private sealed record Option(float Weight, char Value) : IWeightable<char>;
}
