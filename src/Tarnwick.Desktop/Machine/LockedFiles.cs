using Tarnwick.Engine.Storage;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// The data folder's files for a launch whose disk did not give the folder's lock in time: each operation waits for the lock
/// first, on the thread that asks (the saving thread, for the folder's first read), and fails while another copy has it.
/// </summary>
internal sealed class LockedFiles(IFileSystem files, Func<string?> keptOff) : IFileSystem
{
    private IFileSystem Files => keptOff() is { } why ? throw new IOException($"The folder is not this copy's: {why}.") : files;

    public byte[]? Read(string name) => Files.Read(name);

    public bool IsLink(string name) => Files.IsLink(name);

    public void Create(string name, byte[] content) => Files.Create(name, content);

    public void Flush(string name) => Files.Flush(name);

    public void Move(string from, string to) => Files.Move(from, to);

    public void MoveNew(string from, string to) => Files.MoveNew(from, to);

    public void Delete(string name) => Files.Delete(name);

    public bool Exists(string name) => Files.Exists(name);

    public IReadOnlyList<string> List() => Files.List();

    public void SyncFolder() => Files.SyncFolder();
}
