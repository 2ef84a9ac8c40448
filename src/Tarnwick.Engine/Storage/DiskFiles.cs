namespace Tarnwick.Engine.Storage;

/// <summary>A folder on the real disk. It is created by the first write.</summary>
public sealed class DiskFiles(string folder) : IFileSystem
{
    public byte[]? Read(string name)
    {
        // Asking File.Exists first would not do: it also answers "no" for a file that may not be looked at.
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(PathOf(name), content);
    }

    public void Flush(string name)
    {
        using var file = File.OpenHandle(PathOf(name), FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name)
    {
        if (Directory.Exists(folder))
            File.Delete(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
