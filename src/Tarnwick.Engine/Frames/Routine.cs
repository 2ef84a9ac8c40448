using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Frames;

/// <summary>
/// Work that spans frames: the result of an <c>async Routine</c> method, which runs at once up to its first
/// <see cref="Wait"/> and resumes on the frame loop.
/// </summary>
/// <remarks>
/// A routine lives as long as the routine that awaits it, else as long as the scene it began in. One that is stopped or
/// outlived is simply never resumed, so its <c>finally</c> blocks do not run; use a cancellation token where they must.
/// </remarks>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine
{
    private IAsyncStateMachine? _body;
    private Action? _resume;
    private Action? _whenFinished;
    private ExceptionDispatchInfo? _failure;
    private Routine? _awaitedBy;
    private Scene _scene = World.Current.Scenes.Active;
    private bool _isIndependent;

    internal Routine()
    {
    }

    /// <summary>A routine with nothing left to do.</summary>
    public static Routine Done => new() { IsFinished = true };

    /// <summary>True once the routine has returned, failed or been stopped.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>True while the routine is going to be resumed.</summary>
    public bool IsRunning => !IsFinished && (_awaitedBy?.IsRunning ?? !_scene.IsUnloaded);

    /// <summary>Finishes when all of the routines have.</summary>
    public static Routine WhenAll(params Routine[] routines)
    {
        // They are awaited in turn, but each shares the life of the whole from the start.
        var all = AwaitEach();
        foreach (var routine in routines)
            routine.AdoptBy(all);
        return all;

        async Routine AwaitEach()
        {
            foreach (var routine in routines)
                await routine;
        }
    }

    /// <summary>Lets the routine run unattended until it or its scene ends. A failure is logged; a cancellation is not.</summary>
    public void Forget()
    {
        _isIndependent = true;
        ReportFailure();
    }

    /// <summary>As <see cref="Forget"/>, for a routine that must outlive the scene.</summary>
    public void ForgetAcrossScenes()
    {
        _scene = World.Current.Scenes.Persistent;
        Forget();
    }

    /// <summary>
    /// Ends the routine where it waits, with whatever it awaits; whoever awaits it carries on.
    /// A routine that stops itself still runs on to its next wait.
    /// </summary>
    public void Stop() => Finish();

    public Awaiter GetAwaiter() => new(this);

    /// <summary>The routine that a continuation handed to an awaiter will resume.</summary>
    internal static Routine Behind(Action continuation) => continuation.Target as Routine
        ?? throw new InvalidOperationException("Frame waits and routines can only be awaited inside an async Routine method.");

    /// <summary>A routine that only its owning component ends. <see cref="Follow"/> gives it its work.</summary>
    internal static Routine Owned() => new() { _scene = World.Current.Scenes.Persistent, _isIndependent = true };

    /// <summary>Stops several routines so that none of them is resumed by the end of another that it awaits.</summary>
    internal static void StopTogether(List<Routine> routines)
    {
        foreach (var routine in routines)
            routine.IsFinished = true;
        foreach (var routine in routines)
            routine.Finish();
    }

    internal void Follow(Func<Routine> body)
    {
        Run().AdoptBy(this);

        async Routine Run()
        {
            try
            {
                await body();
                Finish();
            }
            catch (Exception exception)
            {
                Fail(exception);
            }
        }
    }

    internal Action Suspend<TBody>(ref TBody body)
        where TBody : IAsyncStateMachine
    {
        _body ??= body;
        return _resume ??= Resume;
    }

    internal void Fail(Exception exception)
    {
        var nobodyListens = _isIndependent || IsFinished || (_body is not null && _awaitedBy?.IsRunning != true);
        _failure = ExceptionDispatchInfo.Capture(exception);
        if (nobodyListens)
            ReportFailure();
        Finish();
    }

    internal void Finish()
    {
        IsFinished = true;
        var waiting = _whenFinished;
        _whenFinished = null;
        waiting?.Invoke();
    }

    private protected void OnFinished(Action continuation)
    {
        AdoptBy(Behind(continuation));
        _whenFinished += continuation;
    }

    private protected void ThrowIfFailed() => _failure?.Throw();

    private void AdoptBy(Routine parent)
    {
        if (!_isIndependent)
            _awaitedBy ??= parent;
    }

    private void Resume()
    {
        if (IsRunning)
            _body?.MoveNext();
    }

    private void ReportFailure()
    {
        if (_failure?.SourceException is { } exception and not OperationCanceledException)
            Log.Error(exception);
    }

    public readonly struct Awaiter(Routine routine) : INotifyCompletion
    {
        public bool IsCompleted => routine.IsFinished;

        public void OnCompleted(Action continuation) => routine.OnFinished(continuation);

        public void GetResult() => routine.ThrowIfFailed();
    }
}
