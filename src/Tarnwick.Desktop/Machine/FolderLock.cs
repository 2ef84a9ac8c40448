using Tarnwick.Engine.Storage;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is using. The lock is the system's own, on a file in the
/// folder, and the system lets it go when the process ends, however it ends: a killed game never keeps the next launch out.
/// </summary>
/// <remarks>
/// A file opened without sharing is locked whole: on Unix with an exclusive advisory lock (flock), on Windows by its sharing
/// mode. The file is never deleted, since a copy that opened it just before would then lock a file nobody else sees. A link,
/// a folder or a pipe in its place is neither followed nor opened (<see cref="LockFile"/>), and nothing is made outside.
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

    private FolderLock(FileStream? file, bool isHeldElsewhere = false, string? failure = null, string? refusal = null) =>
        (_file, IsHeldElsewhere, Failure, Refusal) = (file, isHeldElsewhere, failure, refusal);

    /// <summary>True when another copy of the game has the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why the folder could not be locked at all, when it could not: the folder cannot be made or written.</summary>
    public string? Failure { get; }

    /// <summary>What stands where the lock's file belongs, when that is not a plain file, which is then left as it is.</summary>
    public string? Refusal { get; }

    /// <summary>Locks the folder for this process, making it if need be, and touching nothing else in it.</summary>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(LockFile.Open(path, isWritable: true));
        }
        catch (NotAFileException stranger)
        {
            return new(null, refusal: stranger.Message);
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

    private static bool IsHeldElsewhereBy(Exception failure) =>
        failure is IOException { HResult: HeldOnLinux or HeldOnMac or SharingViolation or LockViolation };
}
