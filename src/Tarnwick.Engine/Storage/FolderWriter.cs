using System.Collections.Concurrent;
using System.Threading;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Puts batches of files on the disk one after another, in the order given. Where the disk is slow it does so on a thread of
/// its own, so that a frame never waits for it; what becomes of each batch is told back to the frame.
/// </summary>
internal sealed class FolderWriter : IDisposable
{
    private readonly Action<IReadOnlyDictionary<string, string?>> _store;
    private readonly BlockingCollection<Submitted>? _waiting;
    private readonly ConcurrentQueue<Outcome> _outcomes = new();
    private readonly Thread? _thread;
    private int _unfinished;

    public FolderWriter(Action<IReadOnlyDictionary<string, string?>> store, bool isAside)
    {
        _store = store;
        if (!isAside)
            return;

        _waiting = [];
        _thread = new(WriteInTurn) { IsBackground = true, Name = "Saving" };
        _thread.Start();
    }

    /// <summary>Hands a batch to the disk. Without a thread of its own, it is written before this returns.</summary>
    public void Submit(long ticket, IReadOnlyDictionary<string, string?> batch)
    {
        Interlocked.Increment(ref _unfinished);
        if (_waiting is null)
            Write(new(ticket, batch));
        else
            _waiting.Add(new(ticket, batch));
    }

    public bool TryTake(out Outcome outcome) => _outcomes.TryDequeue(out outcome);

    /// <summary>Returns once every batch handed over so far is on the disk, or has failed.</summary>
    public void Finish()
    {
        while (Volatile.Read(ref _unfinished) > 0)
            Thread.Sleep(1);
    }

    public void Dispose()
    {
        _waiting?.CompleteAdding();
        _thread?.Join();
    }

    private void WriteInTurn()
    {
        foreach (var submitted in _waiting!.GetConsumingEnumerable())
            Write(submitted);
    }

    private void Write(Submitted submitted)
    {
        Exception? failure = null;
        try
        {
            _store(submitted.Batch);
        }
        catch (Exception exception)
        {
            // Told back to the frame, which logs it; on this thread it would take the game down, or its saves with it.
            failure = exception;
        }

        _outcomes.Enqueue(new(submitted.Ticket, submitted.Batch, failure));
        Interlocked.Decrement(ref _unfinished);
    }

    private readonly record struct Submitted(long Ticket, IReadOnlyDictionary<string, string?> Batch);

    public readonly record struct Outcome(long Ticket, IReadOnlyDictionary<string, string?> Batch, Exception? Failure);
}
