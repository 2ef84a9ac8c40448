using Tarnwick.Laundry.Game.Ranks;

namespace Tarnwick.Laundry.Equipment.Trash;

/// <summary>
/// Gives experience for every piece of litter cleaned away, while it listens. The laundry does not make one: sweeping is
/// part of keeping the shop, not a way to rise in rank.
/// </summary>
public sealed class RewarderForTrash : IDisposable
{
    private readonly TrashHandler _trashHandler;
    private readonly RankWrapper _rankWrapper;
    private readonly int _experience;

    public RewarderForTrash(TrashHandler trashHandler, RankWrapper rankWrapper, ITrashConfig config)
    {
        (_trashHandler, _rankWrapper, _experience) = (trashHandler, rankWrapper, config.TrashConfig.AddExperienceForCleaning);
        trashHandler.OnTrashCleaned += OnTrashCleaned;
    }

    public void Dispose() => _trashHandler.OnTrashCleaned -= OnTrashCleaned;

    private void OnTrashCleaned()
    {
        if (_experience > 0)
            _rankWrapper.AddExperience(_experience);
    }
}
