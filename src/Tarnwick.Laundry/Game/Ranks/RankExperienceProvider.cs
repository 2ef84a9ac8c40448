/*
 * Connects experience sources directly to RankWrapper's add and remove methods, and keeps a set of
 * the connected ones so that each can be disconnected again.
 */
namespace Tarnwick.Laundry.Game.Ranks;

/// <summary>Passes what the sources of experience give and take on to the rank.</summary>
public sealed class RankExperienceProvider(RankWrapper rankWrapper)
{
    private readonly HashSet<IExperienceSource> _sources = [];

    public void AddExperienceSource(IExperienceSource source)
    {
        // Without this check a source added twice would be subscribed twice, and a gain of 10
        // would count as 20.
        if (!_sources.Add(source))
            return;

        source.OnExperienceAdded += rankWrapper.AddExperience;
        source.OnExperienceRemoved += rankWrapper.RemoveExperience;
    }

    public void RemoveExperienceSource(IExperienceSource source)
    {
        if (!_sources.Remove(source))
            return;

        source.OnExperienceAdded -= rankWrapper.AddExperience;
        source.OnExperienceRemoved -= rankWrapper.RemoveExperience;
    }
}
