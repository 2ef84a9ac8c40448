using System.Threading;
using System.Threading.Tasks;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// Takes the data folder's lock on a thread of its own, so that a disk that does not answer, which holds up even the making of
/// a folder that is there already, cannot keep the window from opening. A launch that has the lock in time goes on as always.
/// One that has not opens with its folder shut (<see cref="Shut"/>): nothing in it is read, written or deleted until the lock
/// is had, and should another copy of the game turn out to have it, this one closes as a second copy does.
/// </summary>
internal sealed class FolderLocking : IDisposable
{
    private readonly TaskCompletionSource<FolderLock> _taken = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private FolderLocking(string folder) => new Thread(() => Take(folder)) { IsBackground = true, Name = "Folder lock" }.Start();

    /// <summary>The lock, once the disk has answered; null until then.</summary>
    public FolderLock? Taken => _taken.Task.IsCompletedSuccessfully ? _taken.Task.Result : null;

    public static FolderLocking Begin(string folder) => new(folder);

    /// <summary>The lock, if the disk answers within <paramref name="wait"/>; null if it has not.</summary>
    public FolderLock? Within(TimeSpan wait) => _taken.Task.Wait(wait) ? _taken.Task.Result : null;

    /// <summary>Calls <paramref name="then"/> once the disk has answered, on another thread.</summary>
    public void WhenTaken(Action<FolderLock> then) => _taken.Task.ContinueWith(taken => then(taken.Result), TaskScheduler.Default);

    /// <summary>
    /// Waits for the lock, however long the disk takes, and says why this copy may not use the folder; null once it may. A
    /// folder that cannot be locked at all is used unlocked, as it is by a launch that had the lock's answer in time.
    /// </summary>
    public string? KeptOff()
    {
        var taken = _taken.Task.Result;
        return taken.IsHeldElsewhere ? "another copy of the game has the folder" : taken.Refusal;
    }

    /// <summary>The folder's files, each of whose operations waits for the lock first, and fails if this copy may not have it.</summary>
    public LockedFiles Shut(IFileSystem files) => new(files, KeptOff);

    /// <summary>Lets the lock go, now or as soon as the disk gives it.</summary>
    public void Dispose() => _taken.Task.ContinueWith(taken => taken.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    private void Take(string folder)
    {
        try
        {
            _taken.SetResult(FolderLock.Take(folder));
        }
        catch (Exception failure)
        {
            // Thrown to whoever waits for the lock, as it would have been thrown on the main thread.
            _taken.SetException(failure);
        }
    }
}
