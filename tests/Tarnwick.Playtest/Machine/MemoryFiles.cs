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
public sealed class MemoryFiles : IFileSystem
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, byte[]> _files = [];
    private readonly HashSet<string> _unflushed = [];

    /// <summary>Asked before each operation, with the file's name; true makes it fail.</summary>
    public Func<FileOperation, string, bool>? FailWhen { get; set; }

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
    /// <param name="powerCut">
    /// Given, what a power cut then could leave: each file written and not flushed is kept, emptied or cut short, as it decides.
    /// </param>
    public Dictionary<string, byte[]> Snapshot(Random? powerCut = null)
    {
        lock (_gate)
        {
            Dictionary<string, byte[]> files = new(_files);
            if (powerCut is null)
                return files;

            foreach (var name in _unflushed.Order())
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

    /// <summary>Empties every file that was written and not flushed, as <see cref="Snapshot"/> after a power cut has them.</summary>
    public void CutPower()
    {
        lock (_gate)
        {
            foreach (var name in _unflushed)
                _files[name] = [];
            _unflushed.Clear();
        }
    }

    public byte[]? Read(string name)
    {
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
        lock (_gate)
        {
            if (_files.ContainsKey(name))
                throw new IOException($"{name} exists already.");

            // Half written is what whoever is asked whether to fail sees; nobody else could, so nothing is copied for them.
            _files[name] = FailWhen is null ? content : content[..(content.Length / 2)];
            _unflushed.Add(name);
            Begin(FileOperation.Write, name);
            _files[name] = content;
        }
    }

    public void Flush(string name)
    {
        lock (_gate)
        {
            Begin(FileOperation.Flush, name);
            _unflushed.Remove(name);
        }
    }

    public void Move(string from, string to)
    {
        lock (_gate)
        {
            Begin(FileOperation.Move, to);
            _files[to] = _files.Remove(from, out var content) ? content : throw new FileNotFoundException(null, from);

            // The entry takes the content along, flushed or not, and what the new name held before is gone.
            _unflushed.Remove(to);
            if (_unflushed.Remove(from))
                _unflushed.Add(to);
        }
    }

    public void Delete(string name)
    {
        lock (_gate)
        {
            Begin(FileOperation.Delete, name);
            _files.Remove(name);
            _unflushed.Remove(name);
        }
    }

    public bool Exists(string name)
    {
        lock (_gate)
        {
            Begin(FileOperation.Exists, name);
            return _files.ContainsKey(name);
        }
    }

    public IReadOnlyList<string> List()
    {
        lock (_gate)
        {
            Begin(FileOperation.List, "");
            return [.. _files.Keys];
        }
    }

    public void SyncFolder()
    {
        lock (_gate)
            Begin(FileOperation.SyncFolder, "");
    }

    private void Begin(FileOperation operation, string name)
    {
        History.Add((operation, name));
        if (FailWhen?.Invoke(operation, name) == true)
            throw Failure(operation, name);
    }
}
