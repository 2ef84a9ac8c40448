using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// Opens the lock's own file, locked whole, and never what a link in its place points to: whatever stands there that is not a
/// plain file is refused, as a <see cref="NotAFileException"/>. Other failures are thrown as the runtime throws them.
/// </summary>
/// <remarks>
/// On Linux and macOS the system itself refuses a link as the file is opened, so none can be put there between a look and
/// the opening; elsewhere the entry is looked at first, and a system of ours that is neither is unlikely to be played on.
/// </remarks>
internal static partial class LockFile
{
    // The numbers of the system's flags and errors that differ from one system, and from one processor, to another.
    private readonly record struct Flags(int NoFollow, int NonBlocking, int CloseOnExec, int LinkError);

    private const int ReadOnly = 0;
    private const int ReadWrite = 2;
    private const int NoSuchEntry = 2;
    private const int NoSuchDevice = 6;
    private const int AlreadyThere = 17;
    private const int IsFolderError = 21;
    private const int ExclusiveAtOnce = 2 | 4;

    private static readonly Flags? Native =
        OperatingSystem.IsMacOS() ? new(0x100, 0x4, 0x1000000, 62)
        : !OperatingSystem.IsLinux() ? null
        : RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 or Architecture.X86 => new(0x20000, 0x800, 0x80000, 40),
            Architecture.Arm64 or Architecture.Arm => new(0x8000, 0x800, 0x80000, 40),
            _ => null,
        };

    /// <summary>The lock's file, opened for writing (and made if need be) or only for reading, and locked.</summary>
    public static FileStream Open(string path, bool isWritable)
    {
        FileInfo entry = new(path);
        if (entry.LinkTarget is not null)
            throw Stranger(path, "is a link");
        if (Directory.Exists(path))
            throw Stranger(path, "is a folder");

        return Native is { } flags
            ? OpenHere(path, isWritable, flags)
            : new(path, isWritable ? FileMode.OpenOrCreate : FileMode.Open, isWritable ? FileAccess.ReadWrite : FileAccess.Read, FileShare.None);
    }

    private static FileStream OpenHere(string path, bool isWritable, Flags flags)
    {
        // A pipe is opened without waiting for a writer, so that it can be told apart and refused.
        var how = (isWritable ? ReadWrite : ReadOnly) | flags.NoFollow | flags.NonBlocking | flags.CloseOnExec;
        var descriptor = OpenFile(path, how);
        if (descriptor < 0 && Marshal.GetLastPInvokeError() == NoSuchEntry && isWritable)
        {
            // Made apart from the opening: a file made only where nothing stands follows no link, even one pointing nowhere.
            MakeIfNone(path);
            descriptor = OpenFile(path, how);
        }

        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == flags.LinkError ? Stranger(path, "is a link")
                : error == IsFolderError ? Stranger(path, "is a folder")
                : error == NoSuchDevice ? Stranger(path, "is a pipe or a device")
                : Failure(path, error);
        }

        FileStream file = new(new SafeFileHandle(descriptor, ownsHandle: true), isWritable ? FileAccess.ReadWrite : FileAccess.Read);
        var refusal = (File.GetAttributes(file.SafeFileHandle) & FileAttributes.Directory) != 0 ? Stranger(path, "is a folder")
            : !file.CanSeek ? Stranger(path, "is a pipe or a device")
            : LockWhole(descriptor) is { } lockError ? Failure(path, lockError)
            : null;
        if (refusal is null)
            return file;

        file.Dispose();
        throw refusal;
    }

    private static void MakeIfNone(string path)
    {
        try
        {
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (IOException made) when (made.HResult == AlreadyThere)
        {
            // Another launch made it first, or something else now stands there: opening it tells which.
        }
    }

    private static int? LockWhole(nint descriptor) => FileLock(descriptor, ExclusiveAtOnce) == 0 ? null : Marshal.GetLastPInvokeError();

    private static NotAFileException Stranger(string path, string what) => new($"{Quoted.Of(path)} {what}");

    // The system's number is passed on as the runtime passes it, which tells a lock held by another process.
    private static IOException Failure(string path, int error) => new($"{Marshal.GetPInvokeErrorMessage(error)} : {Quoted.Of(path)}", error);

    // Without a mode, which would be passed as the variadic argument that it is in C.
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int FileLock(nint descriptor, int operation);
}
