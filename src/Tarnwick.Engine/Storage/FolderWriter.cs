using System.Collections.Concurrent;
using System.Threading;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Puts moments of the game's files on the disk, one at a time. Where the disk is slow it does so on a thread of its own, so
/// that a frame never waits for it; what becomes of each moment is told back to the frame.
/// </summary>
internal sealed class FolderWriter : IDisposable
{
    private readonly JournaledDisk _disk;
    private readonly IMomentWitness? _witness;
    private readonly BlockingCollection<Moment>? _waiting;
    private readonly ConcurrentQueue<Outcome> _outcomes = new();
    private readonly Thread? _thread;
    private int _unfinished;

    public FolderWriter(JournaledDisk disk, bool isAside, IMomentWitness? witness)
    {
        (_disk, _witness) = (disk, witness);
        if (!isAside)
            return;

        _waiting = [];
        _thread = new(WriteInTurn) { IsBackground = true, Name = "Saving" };
        _thread.Start();
    }

    /// <summary>True while a moment handed over has not come back.</summary>
    public bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    /// <summary>Hands a moment to the disk. Without a thread of its own, it is written before this returns.</summary>
    public void Submit(Moment moment)
    {
        Interlocked.Increment(ref _unfinished);
        _witness?.Handing(moment.Ticket, moment.Texts);
        if (_waiting is null)
            Write(moment);
        else
            _waiting.Add(moment);
    }

    public bool TryTake(out Outcome outcome) => _outcomes.TryDequeue(out outcome);

    /// <summary>Returns once every moment handed over so far is on the disk, or has failed.</summary>
    public void Finish()
    {
        while (IsBusy)
            Thread.Sleep(1);
    }

    public void Dispose()
    {
        _waiting?.CompleteAdding();
        _thread?.Join();
    }

    private void WriteInTurn()
    {
        foreach (var moment in _waiting!.GetConsumingEnumerable())
            Write(moment);
    }

    private void Write(Moment moment)
    {
        Exception? failure = null;
        try
        {
            _disk.Store(moment);
            _witness?.Landed(moment.Ticket, moment.IsLasting);
        }
        catch (Exception exception)
        {
            // Told back to the frame, which logs it; on this thread it would take the game down, or its saves with it.
            failure = exception;
        }

        _outcomes.Enqueue(new(moment, failure));
        Interlocked.Decrement(ref _unfinished);
    }

    public readonly record struct Outcome(Moment Moment, Exception? Failure);
}
