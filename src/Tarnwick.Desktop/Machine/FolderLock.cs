using Tarnwick.Engine.Storage;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is using. The lock is the system's own, on a file in the
/// folder, and the system lets it go when the process ends, however it ends: a killed game never keeps the next launch out.
/// </summary>
/// <remarks>
/// A file opened without sharing is locked whole: on Unix with an exclusive advisory lock (flock), on Windows by its sharing
/// mode. The file is never deleted, since a copy that opened it just before would then lock a file nobody else sees. A link,
/// a folder or a pipe in its place is neither followed nor opened (<see cref="LockFile"/>), and nothing is made outside: it is
/// moved aside whole, a link as the link itself, and the lock's own file is made in its place.
/// </remarks>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // What the system says when another process holds the lock: EWOULDBLOCK on Linux, and on macOS; on Windows a sharing or a
    // lock violation.
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream? _file;

    private FolderLock(FileStream? file, bool isHeldElsewhere = false, string? failure = null, string? refusal = null, string? movedAside = null) =>
        (_file, IsHeldElsewhere, Failure, Refusal, MovedAside) = (file, isHeldElsewhere, failure, refusal, movedAside);

    /// <summary>True when another copy of the game has the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why the folder could not be locked at all, when it could not: the folder cannot be made or written.</summary>
    public string? Failure { get; }

    /// <summary>What stands where the lock's file belongs, when that is not a plain file and could not be moved aside.</summary>
    public string? Refusal { get; }

    /// <summary>What stood where the lock's file belongs and was moved aside, as the line that tells where; null when nothing did.</summary>
    public string? MovedAside { get; }

    /// <summary>Locks the folder for this process, making it if need be, and touching nothing else in it.</summary>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);

        // The file of an earlier launch is locked as it is, read-only: nothing on the disk changes, and a frozen disk, which
        // holds up every change (even making a folder that is there already), answers at once.
        try
        {
            return new(LockFile.Open(path, isWritable: false));
        }
        catch (NotAFileException stranger)
        {
            return TakeInPlaceOf(folder, stranger.Message);
        }
        catch (IOException held) when (IsHeldElsewhereBy(held))
        {
            return new(null, isHeldElsewhere: true);
        }
        catch (Exception unopened) when (unopened is IOException or UnauthorizedAccessException)
        {
            // None yet, or one that cannot be read: it is made, or opened for writing.
        }

        try
        {
            Directory.CreateDirectory(folder);
            return new(LockFile.Open(path, isWritable: true));
        }
        catch (NotAFileException stranger)
        {
            return TakeInPlaceOf(folder, stranger.Message);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (IsHeldElsewhereBy(failure))
                return new(null, isHeldElsewhere: true);

            // A folder that cannot be written may hold the file from an earlier launch, and a lock read-only is as good.
            try
            {
                return new(LockFile.Open(path, isWritable: false));
            }
            catch (NotAFileException stranger)
            {
                return new(null, refusal: stranger.Message);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                return IsHeldElsewhereBy(again) ? new(null, isHeldElsewhere: true) : new(null, failure: failure.Message);
            }
        }
    }

    public void Dispose() => _file?.Dispose();

    // The entry is renamed, never followed or opened, to a name that nothing has. A second launch at the same moment may have
    // made the lock in its place first, and then holds it.
    private static FolderLock TakeInPlaceOf(string folder, string stranger)
    {
        DiskFiles disk = new(folder);
        try
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{FileName}.damaged-{number}").First(name => !disk.Exists(name));
            disk.Move(FileName, aside);
            return new(
                LockFile.Open(Path.Combine(folder, FileName), isWritable: true),
                movedAside: $"{stranger}, not the plain file that keeps a second copy of the game off its folder. It is kept as {aside}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return IsHeldElsewhereBy(failure) ? new(null, isHeldElsewhere: true)
                : new(null, refusal: failure is NotAFileException again ? again.Message : stranger);
        }
    }

    private static bool IsHeldElsewhereBy(Exception failure) =>
        failure is IOException { HResult: HeldOnLinux or HeldOnMac or SharingViolation or LockViolation };
}
