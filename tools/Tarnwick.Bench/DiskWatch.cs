using Tarnwick.Playtest.Machine;

namespace Tarnwick.Bench;

/// <summary>
/// Counts what the game asks of its disk while it is watched: the saves, the syncs (each flush of a file and each sync of the
/// folder, which a real disk pays for), and the game's files written with the very text they already held. It reads the disk's
/// history after each frame, so that watching adds nothing to what the frame allocates.
/// </summary>
internal sealed class DiskWatch(MemoryFiles files)
{
    // What each of the game's files held when it was last written, or when watching began.
    private readonly Dictionary<string, byte[]?> _written = [];
    private int _seen;

    public bool IsWatching
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            _written.Clear();
            foreach (var name in files.Names.Where(IsGameFile))
                _written[name] = files.Read(name);
            _seen = files.History.Count;
        }
    }

    /// <summary>Frames in which anything was written.</summary>
    public int Saves { get; private set; }

    public int Syncs { get; private set; }

    public int IdenticalWrites { get; private set; }

    /// <summary>True when the frame that has just been played wrote anything.</summary>
    public bool EndFrame()
    {
        var (history, wrote) = (files.History, false);
        var end = history.Count;
        for (; _seen < end; _seen++)
        {
            var (operation, name) = history[_seen];
            wrote |= operation is FileOperation.Write or FileOperation.Delete;
            if (!IsWatching)
                continue;
            if (operation is FileOperation.Flush or FileOperation.SyncFolder)
                Syncs++;
            else if (operation == FileOperation.Move && IsGameFile(name))
                Compare(name);
        }

        // Reading the files back is itself an operation of the disk's, and not the game's.
        _seen = history.Count;
        if (wrote && IsWatching)
            Saves++;
        return wrote;
    }

    private void Compare(string name)
    {
        var now = files.Read(name);
        if (_written.GetValueOrDefault(name) is { } before && now is not null && before.AsSpan().SequenceEqual(now))
            IdenticalWrites++;
        _written[name] = now;
    }

    private static bool IsGameFile(string name) =>
        name.EndsWith(".json", StringComparison.Ordinal) && !name.Contains(".damaged-", StringComparison.Ordinal);
}
