using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Equipment.Trash;

/// <summary>Plays the sweep of every piece of litter as its cleaning begins.</summary>
public sealed class TrashLaundrySoundHandler : IDisposable
{
    private readonly TrashHandler _trashHandler;
    private readonly ISoundNode _soundNode;
    private readonly HashSet<TrashObject> _createdTrashObjects = [];

    public TrashLaundrySoundHandler(TrashHandler trashHandler, Source<SoundEnum> source)
    {
        (_trashHandler, _soundNode) = (trashHandler, source.GetSoundNode(this));
        trashHandler.OnTrashInited += OnTrashInited;
    }

    public SoundEnum SoundRemoveTrash { get; init; } = SoundEnum.TRASH_LAUDNRY_REMOVE;

    public void Dispose()
    {
        _trashHandler.OnTrashInited -= OnTrashInited;
        foreach (var piece in _createdTrashObjects)
            piece.OnCleanedStartEvent -= PlayRemove;
        _createdTrashObjects.Clear();
    }

    // Pieces come back from the pool, so each is listened to once however often it falls.
    private void OnTrashInited(TrashObject piece)
    {
        if (_createdTrashObjects.Add(piece))
            piece.OnCleanedStartEvent += PlayRemove;
    }

    private void PlayRemove() => _soundNode.Play(SoundRemoveTrash);
}
