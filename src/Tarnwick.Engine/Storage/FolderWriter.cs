using System.Collections.Concurrent;
using System.Threading;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Does the folder's work on the disk, one job at a time: on a thread of its own when the platform asks for it, so that a frame
/// never waits for the disk, and else before each job is handed over returns. Finished jobs are taken back by the frame.
/// </summary>
internal sealed class FolderWriter : IDisposable
{
    private readonly BlockingCollection<FolderJob>? _waiting;
    private readonly ConcurrentQueue<FolderJob> _finished = new();
    private readonly Thread? _thread;
    private readonly object _gate = new();
    private int _unfinished;
    private long _answered;

    public FolderWriter(bool isAside)
    {
        if (!isAside)
            return;

        _waiting = [];
        _thread = new(WorkInTurn) { IsBackground = true, Name = "Saving" };
        _thread.Start();
    }

    /// <summary>True when the jobs are done on a thread of their own, so that whoever hands one over need not wait for it.</summary>
    public bool IsAside => _thread is not null;

    /// <summary>True while a job handed over has not finished.</summary>
    public bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    /// <summary>How many jobs have come back from the disk so far: while it stays the same, the disk has not answered.</summary>
    public long Answered => Interlocked.Read(ref _answered);

    public void Submit(FolderJob job)
    {
        Interlocked.Increment(ref _unfinished);
        if (_waiting is null)
            Work(job);
        else
            _waiting.Add(job);
    }

    public bool TryTake(out FolderJob job) => _finished.TryDequeue(out job!);

    /// <summary>
    /// Returns once every job handed over so far has finished, true, or once the deadline (of
    /// <see cref="Environment.TickCount64"/>) has passed, false.
    /// </summary>
    public bool Finish(long deadline)
    {
        lock (_gate)
        {
            while (IsBusy)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0)
                    return false;
                Monitor.Wait(_gate, TimeSpan.FromMilliseconds(Math.Min(left, int.MaxValue)));
            }
        }

        return true;
    }

    /// <summary>Takes no more jobs, and waits for the thread until the deadline at most: a disk that hangs keeps it.</summary>
    public void Dispose(long deadline)
    {
        _waiting?.CompleteAdding();
        _thread?.Join(TimeSpan.FromMilliseconds(Math.Clamp(deadline - Environment.TickCount64, 0, int.MaxValue)));
    }

    public void Dispose() => Dispose(long.MaxValue);

    private void WorkInTurn()
    {
        foreach (var job in _waiting!.GetConsumingEnumerable())
            Work(job);
    }

    private void Work(FolderJob job)
    {
        job.Run();
        Interlocked.Increment(ref _answered);
        _finished.Enqueue(job);
        lock (_gate)
        {
            Interlocked.Decrement(ref _unfinished);
            Monitor.PulseAll(_gate);
        }
    }
}
