using System.Text;
using System.Threading;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Playtest.Machine;

public enum FileOperation
{
    Read,
    Write,
    Flush,
    Move,
    Delete,
    Exists,
    List,
    SyncFolder,
}

/// <summary>
/// A disk in memory that fails on request, as unkindly as a real one may. It may be used from the game's thread and from its
/// saving thread at once: each operation is whole, and <see cref="FailWhen"/> is asked inside it.
/// </summary>
/// <remarks>
/// A power cut takes what was not made lasting, as a journaling file system would: the content of a file that was written and
/// not flushed, wherever it was moved, may be kept, emptied or cut short; and of the files created, moved and deleted since the
/// folder was last synced, the first few are kept, in order, and the rest undone.
/// </remarks>
public sealed class MemoryFiles : IFileSystem
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, byte[]> _files = [];

    // Contents written and not flushed, which a move takes along.
    private readonly HashSet<byte[]> _unflushed = new(ReferenceEqualityComparer.Instance);

    // Each change to the folder's entries since it was last synced, with what the entries it changed held before.
    private readonly List<(string Name, byte[]? Before)[]> _entriesSinceSync = [];

    /// <summary>Asked before each operation, with the file's name; true makes it fail.</summary>
    public Func<FileOperation, string, bool>? FailWhen { get; set; }

    /// <summary>Told before each operation, outside the disk's lock, on the thread that runs it: a slow disk waits there.</summary>
    public Action<FileOperation, string>? BeforeEach { get; set; }

    /// <summary>Told as <see cref="FailWhen"/> makes an operation fail, on the thread that runs it, before it throws.</summary>
    public Action<FileOperation, string>? Failing { get; set; }

    /// <summary>What an operation that <see cref="FailWhen"/> fails throws, given the operation and the file's name.</summary>
    public Func<FileOperation, string, Exception> Failure { get; set; } = (operation, _) => new IOException($"{operation} failed.");

    /// <summary>Every operation tried so far. A move is listed under its new name.</summary>
    public List<(FileOperation Operation, string Name)> History { get; } = [];

    public IEnumerable<string> Names
    {
        get
        {
            lock (_gate)
                return [.. _files.Keys.Order()];
        }
    }

    /// <summary>Every file's content at one moment, taken whole between two operations, or within one from its callback.</summary>
    /// <param name="powerCut">Given, the dice of what a power cut then would leave.</param>
    public Dictionary<string, byte[]> Snapshot(Random? powerCut = null)
    {
        lock (_gate)
        {
            Dictionary<string, byte[]> files = new(_files);
            if (powerCut is null)
                return files;

            var kept = powerCut.Next(_entriesSinceSync.Count + 1);
            for (var change = _entriesSinceSync.Count - 1; change >= kept; change--)
            {
                foreach (var (name, before) in _entriesSinceSync[change])
                {
                    if (before is null)
                        files.Remove(name);
                    else
                        files[name] = before;
                }
            }

            foreach (var name in files.Keys.Where(name => _unflushed.Contains(files[name])).Order().ToList())
            {
                files[name] = powerCut.Next(3) switch
                {
                    0 => files[name],
                    1 => [],
                    _ => files[name][..(files[name].Length / 2)],
                };
            }

            return files;
        }
    }

    /// <summary>A file's text, read or written behind the game's back.</summary>
    public string this[string name]
    {
        get
        {
            lock (_gate)
                return Encoding.UTF8.GetString(_files[name]);
        }

        set
        {
            lock (_gate)
                _files[name] = Encoding.UTF8.GetBytes(value);
        }
    }

    /// <summary>A file's content, read behind the game's back, whatever its size.</summary>
    public byte[] Bytes(string name)
    {
        lock (_gate)
            return _files[name];
    }

    /// <summary>Empties every file that was written and not flushed, as a power cut may; the folder's entries are all kept.</summary>
    public void CutPower()
    {
        lock (_gate)
        {
            foreach (var name in _files.Keys.Where(name => _unflushed.Contains(_files[name])).ToList())
                _files[name] = [];
            _unflushed.Clear();
            _entriesSinceSync.Clear();
        }
    }

    public byte[]? Read(string name)
    {
        BeforeEach?.Invoke(FileOperation.Read, name);
        lock (_gate)
        {
            Begin(FileOperation.Read, name);
            var content = _files.GetValueOrDefault(name);

            // As the real disk does, which would not read a file of gigabytes into memory.
            return content?.Length > DiskFiles.MostBytes
                ? throw new NotAFileException($"{name} is too large to be the game's.", isTooLarge: true)
                : content;
        }
    }

    public void Create(string name, byte[] content)
    {
        BeforeEach?.Invoke(FileOperation.Write, name);
        lock (_gate)
        {
            if (_files.ContainsKey(name))
                throw new IOException($"{name} exists already.");

            // Half written is what whoever is asked whether to fail sees; nobody else could, so nothing is copied for them.
            var written = FailWhen is null ? content : content[..(content.Length / 2)];
            _files[name] = written;
            _unflushed.Add(written);
            _entriesSinceSync.Add([(name, null)]);
            Begin(FileOperation.Write, name);
            _unflushed.Remove(written);
            _files[name] = content;
            _unflushed.Add(content);
        }
    }

    public void Flush(string name)
    {
        BeforeEach?.Invoke(FileOperation.Flush, name);
        lock (_gate)
        {
            Begin(FileOperation.Flush, name);
            if (_files.TryGetValue(name, out var content))
                _unflushed.Remove(content);
        }
    }

    public void Move(string from, string to)
    {
        BeforeEach?.Invoke(FileOperation.Move, to);
        lock (_gate)
        {
            Begin(FileOperation.Move, to);
            var content = _files.Remove(from, out var moved) ? moved : throw new FileNotFoundException(null, from);
            _entriesSinceSync.Add([(to, _files.GetValueOrDefault(to)), (from, content)]);
            _files[to] = content;
        }
    }

    public void MoveNew(string from, string to)
    {
        BeforeEach?.Invoke(FileOperation.Move, to);
        lock (_gate)
        {
            Begin(FileOperation.Move, to);
            if (_files.ContainsKey(to))
                throw new IOException($"{to} exists already.");
            var content = _files.Remove(from, out var moved) ? moved : throw new FileNotFoundException(null, from);
            _entriesSinceSync.Add([(to, null), (from, content)]);
            _files[to] = content;
        }
    }

    public void Delete(string name)
    {
        BeforeEach?.Invoke(FileOperation.Delete, name);
        lock (_gate)
        {
            Begin(FileOperation.Delete, name);
            if (_files.Remove(name, out var content))
                _entriesSinceSync.Add([(name, content)]);
        }
    }

    public bool Exists(string name)
    {
        BeforeEach?.Invoke(FileOperation.Exists, name);
        lock (_gate)
        {
            Begin(FileOperation.Exists, name);
            return _files.ContainsKey(name);
        }
    }

    public IReadOnlyList<string> List()
    {
        BeforeEach?.Invoke(FileOperation.List, "");
        lock (_gate)
        {
            Begin(FileOperation.List, "");
            return [.. _files.Keys];
        }
    }

    public void SyncFolder()
    {
        BeforeEach?.Invoke(FileOperation.SyncFolder, "");
        lock (_gate)
        {
            Begin(FileOperation.SyncFolder, "");
            _entriesSinceSync.Clear();
            _unflushed.IntersectWith(_files.Values);
        }
    }

    private void Begin(FileOperation operation, string name)
    {
        History.Add((operation, name));
        if (FailWhen?.Invoke(operation, name) != true)
            return;
        Failing?.Invoke(operation, name);
        throw Failure(operation, name);
    }
}
