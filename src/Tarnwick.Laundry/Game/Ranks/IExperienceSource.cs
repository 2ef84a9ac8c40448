/*
 * Reports gains and losses through separate events, both as positive amounts, since RankWrapper
 * ignores zero and below.
 */
namespace Tarnwick.Laundry.Game.Ranks;

public interface IExperienceSource
{
    event Action<int>? OnExperienceAdded;

    event Action<int>? OnExperienceRemoved;
}
