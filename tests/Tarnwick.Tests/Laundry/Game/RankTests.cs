/*
 * Checks that experience raises the rank up to the last one, that a loss never lowers it, and that
 * listeners and the experience log agree with the result.
 */
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Tests.Laundry.Framework.Saves;

namespace Tarnwick.Tests.Laundry.Game;

public sealed class RankTests
{
    [Fact]
    public void OneGainClimbsSeveralRanksUpToTheLastAndALossNeverDemotes()
    {
        using SavingGame game = new(new());
        var rank = game.Get<RankWrapper>();
        List<int> ranks = [], levels = [];
        rank.OnLevelChangedEvent += ranks.Add;
        SignalsHub.AddListener<LevelUpSignal>(signal => levels.Add(signal.Level));

        // The -5 and the final 1000 are ignored, the latter because the last rank is reached. Of
        // 90 + 270 = 360, the two ranks use up 350, which leaves 10.
        foreach (var gain in new[] { 90, -5, 270, 1000 })
            rank.AddExperience(gain);
        game.Stage.Step();

        Assert.Equal([1, 2], ranks);
        // The signal carries the level, which is one higher than the rank passed to the event.
        Assert.Equal([2, 3], levels);
        Assert.Equal((10, 0), (rank.GetCurrentExperience(), rank.GetRequiredExperienceToNextLevel()));

        rank.RemoveExperience(50);
        Assert.Equal((2, 0), (rank.GetCurrentRank(), rank.GetCurrentExperience()));
        // The log takes off the full 50, although only 10 were held: 360 - 50 = 310.
        Assert.Equal(310, game.Get<ExperienceLogger>().Sum());
    }
}
