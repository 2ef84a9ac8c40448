using System.Text;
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

/// <summary>A disk in memory that fails on request, as unkindly as a real one may.</summary>
public sealed class MemoryFiles : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = [];
    private readonly HashSet<string> _unflushed = [];

    /// <summary>Asked before each operation, with the file's name; true makes it fail.</summary>
    public Func<FileOperation, string, bool>? FailWhen { get; set; }

    /// <summary>Every operation tried so far. A move is listed under its new name.</summary>
    public List<(FileOperation Operation, string Name)> History { get; } = [];

    public IEnumerable<string> Names => _files.Keys.Order();

    /// <summary>A file's text, read or written behind the game's back.</summary>
    public string this[string name]
    {
        get => Encoding.UTF8.GetString(_files[name]);
        set => _files[name] = Encoding.UTF8.GetBytes(value);
    }

    /// <summary>Empties every file that was written and not flushed.</summary>
    public void CutPower()
    {
        foreach (var name in _unflushed)
            _files[name] = [];
        _unflushed.Clear();
    }

    public byte[]? Read(string name)
    {
        Begin(FileOperation.Read, name);
        return _files.GetValueOrDefault(name);
    }

    public void Create(string name, byte[] content)
    {
        if (_files.ContainsKey(name))
            throw new IOException($"{name} exists already.");
        _files[name] = content[..(content.Length / 2)];
        _unflushed.Add(name);
        Begin(FileOperation.Write, name);
        _files[name] = content;
    }

    public void Flush(string name)
    {
        Begin(FileOperation.Flush, name);
        _unflushed.Remove(name);
    }

    public void Move(string from, string to)
    {
        Begin(FileOperation.Move, to);
        _files[to] = _files.Remove(from, out var content) ? content : throw new FileNotFoundException(null, from);
        if (_unflushed.Remove(from))
            _unflushed.Add(to);
    }

    public void Delete(string name)
    {
        Begin(FileOperation.Delete, name);
        _files.Remove(name);
        _unflushed.Remove(name);
    }

    public bool Exists(string name)
    {
        Begin(FileOperation.Exists, name);
        return _files.ContainsKey(name);
    }

    public IReadOnlyList<string> List()
    {
        Begin(FileOperation.List, "");
        return [.. _files.Keys];
    }

    public void SyncFolder() => Begin(FileOperation.SyncFolder, "");

    private void Begin(FileOperation operation, string name)
    {
        History.Add((operation, name));
        if (FailWhen?.Invoke(operation, name) == true)
            throw new IOException($"{operation} failed.");
    }
}
