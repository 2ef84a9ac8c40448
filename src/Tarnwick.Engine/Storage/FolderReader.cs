using System.Text;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Reads the folder's files for the folder and its recovery alike, by one set of rules: what is not a plain file is not
/// read, a file far too large to be the game's is moved aside whole, text that is not UTF-8 is told apart, and a disk that
/// fails now and then is asked again at once, a few times, before the failure is logged, once for each file and kind.
/// </summary>
/// <param name="triesAtOnce">How often a failing operation is asked at once; one that fails for good is tried again at the next operation.</param>
internal sealed class FolderReader(IFileSystem files, JournaledDisk disk, FailureReports reports, FolderLog log, int triesAtOnce)
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _kept = new();
    private readonly HashSet<string> _linksTold = [];

    /// <summary>The file as the disk holds it now. Never throws.</summary>
    public FileRead Read(string name)
    {
        byte[]? content;
        try
        {
            content = Retried(() => files.Read(name));
        }
        catch (NotAFileException stranger)
        {
            // A folder, a pipe or a file far too large, where a file of the game's should be, is damage: it is moved aside
            // whole before anything takes its place, since a copy of it could not be made, or would be as large again.
            return MoveAside(name, stranger.Message);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Report(DataFolder.LoadFailure, name, failure);
            return new(failure is UnauthorizedAccessException ? FileFinding.Denied : FileFinding.Failed);
        }

        if (content is null)
            return FileRead.Missing;
        reports.Clear(name);
        TellOfLink(name);
        try
        {
            return new(FileFinding.Read, content, MomentText.TextOf(MomentText.Strict, content));
        }
        catch (DecoderFallbackException)
        {
            return new(FileFinding.Read, content);
        }
    }

    /// <summary>
    /// Renames what is in a file's place to the first free NAME.damaged-N, whole, and says why in the log; a failed finding
    /// if that failed.
    /// </summary>
    public FileRead MoveAside(string name, string why)
    {
        if (Try(DataFolder.SaveFailure, name, () => disk.MoveAside(name)) is not { } moved)
            return new(FileFinding.Failed);
        _kept.Enqueue(moved);
        log.Error(FolderLog.Kept(DataFolder.LoadFailure + why, name, moved));
        return new(FileFinding.MovedAside);
    }

    /// <summary>Copies the content to the first free NAME.damaged-N, or one that holds it already; null if that failed.</summary>
    public string? KeepCopy(string name, byte[] content)
    {
        var copy = Try(DataFolder.SaveFailure, name, () => disk.StoreCopy(name, content, ReadCopy));
        if (copy is not null)
            _kept.Enqueue(copy);
        return copy;
    }

    /// <summary>The names of the copies kept aside since the last time this was asked, on any thread.</summary>
    public bool TryTakeKept(out string copy) => _kept.TryDequeue(out copy!);

    /// <summary>Does an operation on the disk by the same rules as a read; false, once logged, if it kept failing.</summary>
    public bool Try(string failure, string name, Action operation) => Try(failure, name, () =>
    {
        operation();
        return true;
    });

    /// <summary>The operation's result; the default, once its failure is logged, if it kept failing.</summary>
    public T? Try<T>(string failure, string name, Func<T> operation)
    {
        try
        {
            return Retried(operation);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Report(failure, name, exception);
            return default;
        }
    }

    /// <summary>The operation's result, asked again at once while the disk fails; the last failure is thrown.</summary>
    public T Retried<T>(Func<T> operation)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return operation();
            }
            catch (Exception exception) when (IsDiskFailure(exception) && attempt < triesAtOnce)
            {
                // Asked again at once.
            }
        }
    }

    /// <summary>What the disk may throw; what is not a plain file is no failure of the disk's, and asking again changes nothing.</summary>
    public static bool IsDiskFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException && exception is not NotAFileException;

    /// <summary>Logs a failure of the disk's, once for the file and kind.</summary>
    public static void Report(FailureReports reports, string failure, string name, Exception exception) =>
        reports.Report(name, failure + FileFailure.TroubleOf(exception), failure + Logging.Quoted.Message(exception.Message));

    private void Report(string failure, string name, Exception exception) => Report(reports, failure, name, exception);

    // Read through once; the next save of the file puts a plain file in the link's place, and nothing is written through it.
    private void TellOfLink(string name)
    {
        if (!Try(DataFolder.LoadFailure, name, () => files.IsLink(name)))
            return;
        lock (_linksTold)
        {
            if (_linksTold.Add(name))
                log.Warning($"{name} is a link to a file elsewhere: it is read, and its next save puts a plain file in its place.");
        }
    }

    // An earlier copy that cannot be read now is not taken for another one: the copy is tried again as a whole.
    private byte[]? ReadCopy(string copy) => Read(copy) switch
    {
        { HasFailed: true } => throw new IOException($"{copy} could not be read."),
        var found => found.Content,
    };
}
