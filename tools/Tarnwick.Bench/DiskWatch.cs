using Tarnwick.Playtest.Machine;

namespace Tarnwick.Bench;

/// <summary>
/// Counts what the game asks of its disk while it is watched: the saves, the syncs (each flush of a file and each sync of the
/// folder, which a real disk pays for), and the game's files written with the very text they already held.
/// </summary>
internal sealed class DiskWatch
{
    private const string Draft = ".tmp";

    private readonly MemoryFiles _files;

    // The draft that each file will be replaced by, while it is being written.
    private readonly Dictionary<string, string> _drafts = [];
    private bool _wroteThisFrame;

    public DiskWatch(MemoryFiles files)
    {
        _files = files;
        files.FailWhen = (operation, name) =>
        {
            Notice(operation, name);
            return false;
        };
    }

    public bool IsWatching { get; set; }

    /// <summary>Frames in which anything was written.</summary>
    public int Saves { get; private set; }

    public int Syncs { get; private set; }

    public int IdenticalWrites { get; private set; }

    /// <summary>True when the frame that has just been played wrote anything, and begins the next frame's count.</summary>
    public bool EndFrame()
    {
        var wrote = _wroteThisFrame;
        _wroteThisFrame = false;
        if (wrote && IsWatching)
            Saves++;
        return wrote;
    }

    // Asked inside each operation of the disk, before it is done: a replaced file still holds its old text.
    private void Notice(FileOperation operation, string name)
    {
        switch (operation)
        {
            case FileOperation.Write when name.EndsWith(Draft, StringComparison.Ordinal):
                _wroteThisFrame = true;
                _drafts[Target(name)] = name;
                break;
            case FileOperation.Write or FileOperation.Delete:
                _wroteThisFrame = true;
                break;
            case FileOperation.Flush or FileOperation.SyncFolder when IsWatching:
                Syncs++;
                break;
            case FileOperation.Move when _drafts.Remove(name, out var draft):
                if (IsWatching && IsGameFile(name) && _files.Names.Contains(name) && _files[name] == _files[draft])
                    IdenticalWrites++;
                break;
        }
    }

    // A draft is named NAME.RANDOM.tmp.
    private static string Target(string draft)
    {
        var bare = draft[..^Draft.Length];
        return bare[..bare.LastIndexOf('.')];
    }

    private static bool IsGameFile(string name) =>
        name.EndsWith(".json", StringComparison.Ordinal) && !name.Contains(".damaged-", StringComparison.Ordinal);
}
