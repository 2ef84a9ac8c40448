using System.Threading;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Playtest.Machine;

/// <summary>
/// Makes every operation on the saving thread take a while of the stepped clock's time, so that a save spans frames as on a busy
/// disk, and keeps that thread in step with the clock: each step of the clock first lets the saving thread do all that it could
/// have done by then, and the saving thread goes no further than the clock. A test then sees the same saves in the same frames
/// however fast or busy the machine that runs it.
/// </summary>
/// <remarks>
/// A moment is begun by its first operation and ended by its landing or by an operation that fails; while one is begun, the
/// saving thread is waited for until it waits for the clock, however slow or held up it is. The saving code says nothing of
/// when it has nothing left to do once a moment has ended, or of when the game's thread waits for it (as it does while it
/// closes), so the threads' own states tell: the saving thread is done when it is blocked outside this pace with no moment
/// begun, and a game that stays blocked outside a step of the clock waits for the disk, which then goes on without the clock.
/// </remarks>
public sealed class SlowDisk : IMomentWitness
{
    // Clock seconds are sums of sixtieths and operations' times sums of milliseconds: within this they are the same time.
    private const double SameTime = 1e-9;
    private const int LooksAtAWaitingGame = 10;

    // A moment that ended otherwise than by its landing or by a failure made to happen leaves the saving thread idle within
    // it: after this long it is taken for ended.
    private const long StuckMilliseconds = 30_000;

    private readonly object _gate = new();
    private readonly SteppedClock _clock;
    private readonly double _perOperation;
    private readonly IMomentWitness? _next;
    private Thread _game = Thread.CurrentThread;
    private Thread? _writer;

    // When the saving thread's last operation ends, and the time its next one waits for while it waits.
    private double _writerAt;
    private double? _waitingUntil;

    // A moment was handed over, at that time, that the saving thread has not begun: until it does, it only looks idle.
    private bool _isHanded;
    private double _handedAt;

    // The saving thread is on its way into the gate, where being blocked is not being idle; or it is within a moment.
    private volatile bool _isArriving;
    private volatile bool _isInMoment;
    private volatile bool _isStepping;
    private int _steps;

    /// <param name="perOperation">How long each operation takes, in the clock's seconds.</param>
    /// <param name="next">Told of each moment in turn.</param>
    public SlowDisk(SteppedClock clock, MemoryFiles files, TimeSpan perOperation, IMomentWitness? next = null)
    {
        (_clock, _perOperation, _next) = (clock, perOperation.TotalSeconds, next);
        clock.Moved += KeepUp;
        files.BeforeEach = AwaitTurn;
        files.Failing = (_, _) => EndMoment();
    }

    public void Handing(long ticket, IReadOnlyDictionary<string, string?> moment)
    {
        lock (_gate)
            (_isHanded, _handedAt) = (true, _clock.Seconds);
        _next?.Handing(ticket, moment);
    }

    public void Landed(long ticket, bool isLasting)
    {
        EndMoment();
        _next?.Landed(ticket, isLasting);
    }

    // On the thread that steps the clock, once it has moved.
    private void KeepUp()
    {
        _game = Thread.CurrentThread;
        _isStepping = true;
        lock (_gate)
        {
            _steps++;
            Monitor.PulseAll(_gate);

            // Going idle wakes nobody, so this looks again every millisecond.
            var stuckSince = long.MaxValue;
            while (!IsWriterSettled())
            {
                Monitor.Wait(_gate, 1);
                stuckSince = IsStuck() ? Math.Min(stuckSince, Environment.TickCount64) : long.MaxValue;
                if (Environment.TickCount64 - stuckSince > StuckMilliseconds)
                    _isInMoment = false;
            }
        }

        _isStepping = false;
    }

    // Before each operation on the disk, outside its lock, on whichever thread runs it.
    private void AwaitTurn(FileOperation operation, string name)
    {
        if (Thread.CurrentThread == _game)
            return;

        _isArriving = true;
        lock (_gate)
        {
            _isArriving = false;

            // A moment begins once it is handed over and the one before is done, each operation as the one before ends.
            var due = _writerAt = (_isHanded ? Math.Max(_writerAt, _handedAt) : _writerAt) + _perOperation;
            (_writer, _isInMoment, _isHanded) = (Thread.CurrentThread, _isInMoment || _isHanded, false);
            (int Steps, int Seen) blocked = (_steps, 0);
            while (_clock.Seconds < due - SameTime)
            {
                if (IsGameWaiting(ref blocked))
                {
                    // A frozen game gives the disk the time it takes, as the wall's clock would.
                    _writerAt = _clock.Seconds;
                    break;
                }

                _waitingUntil = due;
                Monitor.PulseAll(_gate);
                Monitor.Wait(_gate, 1);
            }

            _waitingUntil = null;
        }
    }

    // On the saving thread, as a moment lands or one of its operations fails.
    private void EndMoment()
    {
        if (Thread.CurrentThread != _game)
            _isInMoment = false;
    }

    private bool IsWriterSettled()
    {
        if (_waitingUntil is { } until)
            return until > _clock.Seconds + SameTime;
        if (_isHanded || _isArriving || _isInMoment)
            return false;
        return _writer is null || IsBlocked(_writer);
    }

    private bool IsStuck() => _isInMoment && _waitingUntil is null && !_isArriving && _writer is not null && IsBlocked(_writer);

    // Blocked on several looks in a row, a millisecond or more apart, with no step between: a game held up only for a moment
    // is not waiting for the disk.
    private bool IsGameWaiting(ref (int Steps, int Seen) blocked)
    {
        if (_isStepping || !IsBlocked(_game) || blocked.Steps != _steps)
        {
            blocked = (_steps, 0);
            return false;
        }

        return ++blocked.Seen >= LooksAtAWaitingGame;
    }

    private static bool IsBlocked(Thread thread) =>
        (thread.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped | ThreadState.Unstarted)) != 0;
}
