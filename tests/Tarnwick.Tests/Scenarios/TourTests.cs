using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios;

public sealed class TourTests
{
    public static TheoryData<string> Scripts => [.. Itinerary.Scripts.Keys];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void EveryTourScriptPlaysThroughWithoutAnError(string script)
    {
        using var player = new Player();
        Itinerary.Scripts[script](player);
    }
}
