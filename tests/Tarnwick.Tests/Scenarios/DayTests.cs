/*
 * Starts a game at day 4 and level 3 and reads both back as 3 and 2, since the wrappers count from
 * zero.
 */
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

public sealed class DayTests
{
    [Fact]
    public void APreparedGameIsLoaded()
    {
        using var player = new Player();
        player.StartFrom(new() { Day = 4, Level = 3 });
        Assert.Equal((3, 2), (player.See<DayWrapper>().GetCurrentDay(), player.See<RankWrapper>().GetCurrentRank()));
    }
}
