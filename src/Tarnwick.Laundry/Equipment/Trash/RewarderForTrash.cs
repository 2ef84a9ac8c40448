using Tarnwick.Laundry.Game.Ranks;

namespace Tarnwick.Laundry.Equipment.Trash;

/// <summary>Gives experience for every piece of litter cleaned away.</summary>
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
