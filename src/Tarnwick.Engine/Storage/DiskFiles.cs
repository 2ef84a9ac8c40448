using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Storage;

/// <summary>A folder on the real disk. It is created by the first write, and again if it goes.</summary>
public sealed class DiskFiles(string folder) : IFileSystem
{
    /// <summary>Larger than any save the game writes, by far; a file beyond it was not written by the game.</summary>
    public const long MostBytes = 32 << 20;

    public byte[]? Read(string name)
    {
        FileInfo entry = new(PathOf(name));
        if (entry.LinkTarget is not null)
        {
            // A player may keep a file elsewhere, such as in a synced folder, and link it here: it is that file.
            entry = Target(entry) ?? throw new NotAFileException($"{name} is a link to what is not a file.");
        }

        if (!entry.Exists)
            return Directory.Exists(entry.FullName) ? throw new NotAFileException($"{name} is a folder.") : null;
        if (entry.Length > MostBytes)
            throw new NotAFileException($"{name} is too large to be the game's.", isTooLarge: true);

        // A pipe or a device says it is empty, and opening one may wait for ever: what says it is empty is not opened, and is
        // no file unless the system says it is a plain one.
        if (entry.Length == 0)
            return IsPlain(entry.FullName) ? [] : throw new NotAFileException($"{name} is a pipe or a device, not a file.");

        try
        {
            return File.ReadAllBytes(entry.FullName);
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // Null for a link that leads nowhere, round in a circle, or to anything but a plain file.
    private static FileInfo? Target(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } target ? target : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    // On Linux the system is asked what kind of entry it is; elsewhere an empty entry that is no folder is taken for a file.
    private static bool IsPlain(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;

        var status = new byte[StatusSize];
        if (Status(AtWorkingFolder, path, 0, StatusOfType, status) != 0)
            return !File.Exists(path) || Marshal.GetLastPInvokeError() == NoSuchCall;
        return (BitConverter.ToUInt16(status, ModeAt) & KindMask) == PlainKind;
    }

    public void Create(string name, byte[] content)
    {
        Directory.CreateDirectory(folder);
        using FileStream file = new(PathOf(name), FileMode.CreateNew, FileAccess.Write, FileShare.None);
        file.Write(content);
    }

    public void Flush(string name)
    {
        using var file = File.OpenHandle(PathOf(name), FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public bool IsLink(string name) => new FileInfo(PathOf(name)).LinkTarget is not null;

    public void Move(string from, string to)
    {
        // A folder where a file should be is moved aside whole, to a name that nothing has; a link, as the link itself.
        if (IsLink(from) && !OperatingSystem.IsWindows())
        {
            if (Rename(PathOf(from), PathOf(to)) != 0)
                throw new IOException($"{from} could not be renamed ({Marshal.GetLastPInvokeError()}).");
        }
        else if (Directory.Exists(PathOf(from)))
        {
            Directory.Move(PathOf(from), PathOf(to));
        }
        else
        {
            File.Move(PathOf(from), PathOf(to), overwrite: true);
        }
    }

    public void MoveNew(string from, string to)
    {
        if (OperatingSystem.IsLinux())
        {
            // One step, for an entry of any kind, a link as the link itself.
            if (RenameNew(AtWorkingFolder, PathOf(from), AtWorkingFolder, PathOf(to), NoReplace) != 0)
                throw new IOException($"{from} could not be renamed to {to} ({Marshal.GetLastPInvokeError()}).");
        }
        else if (Directory.Exists(PathOf(from)) && !IsLink(from))
        {
            Directory.Move(PathOf(from), PathOf(to));
        }
        else
        {
            File.Move(PathOf(from), PathOf(to), overwrite: false);
        }
    }

    public void Delete(string name)
    {
        if (Directory.Exists(folder))
            File.Delete(PathOf(name));
    }

    public bool Exists(string name) => Path.Exists(PathOf(name)) || new FileInfo(PathOf(name)).LinkTarget is not null;

    public IReadOnlyList<string> List() =>
        Directory.Exists(folder) ? [.. Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).OfType<string>()] : [];

    public void SyncFolder()
    {
        // Elsewhere a rename is made lasting by the system itself, or cannot be made so from here.
        if (!OperatingSystem.IsLinux() || !Directory.Exists(folder))
            return;

        var handle = Open(folder, 0);
        if (handle < 0)
            throw new IOException($"The folder could not be opened to be synced ({Marshal.GetLastPInvokeError()}).");
        var synced = Sync(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        _ = Close(handle);
        if (!synced)
            throw new IOException($"The folder could not be synced ({error}).");
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int Rename([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    private const int AtWorkingFolder = -100;

    // What statx tells of an entry: its kind is in the top bits of the mode, 28 bytes in.
    private const int StatusSize = 256;
    private const uint StatusOfType = 1;
    private const int ModeAt = 28;
    private const int KindMask = 0xF000;
    private const int PlainKind = 0x8000;
    private const int NoSuchCall = 38;

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
    private const uint NoReplace = 1;

    [DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameNew(
        int fromFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to,
        uint flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
