using Tarnwick.Engine.Storage;

namespace Tarnwick.Laundry.Framework.Saves.Checks;

/// <summary>Files held in memory, so that a folder can be read as a launch would read it without changing the folder.</summary>
public sealed class FolderCopy(IReadOnlyDictionary<string, byte[]> files) : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = new(files);

    /// <summary>The files of a folder that <paramref name="copies"/> names, as they are now.</summary>
    public static FolderCopy Of(IFileSystem folder, Func<string, bool> copies)
    {
        Dictionary<string, byte[]> files = [];
        foreach (var name in folder.List().Where(copies))
        {
            try
            {
                if (folder.Read(name) is { } content)
                    files[name] = content;
            }
            catch (NotAFileException)
            {
                // A link, a folder or a device holds no save: a launch reads it as no file.
            }
        }

        return new(files);
    }

    public byte[]? Read(string name) => _files.GetValueOrDefault(name);

    public void Create(string name, byte[] content)
    {
        if (!_files.TryAdd(name, content))
            throw new IOException($"{name} exists already.");
    }

    public void Flush(string name)
    {
    }

    public void Move(string from, string to) =>
        _files[to] = _files.Remove(from, out var content) ? content : throw new FileNotFoundException(null, from);

    public void Delete(string name) => _files.Remove(name);

    public bool Exists(string name) => _files.ContainsKey(name);

    public IReadOnlyList<string> List() => [.. _files.Keys];

    public void SyncFolder()
    {
    }
}
