namespace Tarnwick.Engine.Storage;

/// <summary>Files written together: they reach the disk as one when the batch is disposed.</summary>
public sealed class FolderBatch : IDisposable
{
    private readonly DataFolder _folder;
    private bool _isAbandoned;
    private bool _isEnded;

    internal FolderBatch(DataFolder folder) => _folder = folder;

    /// <summary>Writes nothing of the batch: what it gathered waits for the next one.</summary>
    public void Abandon() => _isAbandoned = true;

    public void Dispose()
    {
        if (_isEnded)
            return;

        _isEnded = true;
        _folder.EndBatch(_isAbandoned);
    }
}
