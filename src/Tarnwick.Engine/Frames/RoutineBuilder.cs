/*
 * Drives async Routine methods: Create makes the routine before the body starts, and Start runs
 * that body on the caller's stack up to the first await that is not complete. There the body is
 * parked in the routine, and the awaiter gets a delegate that resumes it. Returning or throwing
 * finishes the routine, which carries on whoever awaits it.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Frames;

/// <summary>What the compiler calls to turn an async method into a <see cref="Routine"/>.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    /// <summary>
    /// Made before the body runs, so the boxed copy of the body finishes the same routine that the
    /// caller holds.
    /// </summary>
    public Routine Task { get; } = routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TBody>(ref TBody body)
        where TBody : IAsyncStateMachine => body.MoveNext();

    public void SetResult() => Task.Finish();

    /// <summary>
    /// A throw before the first suspension finds no body held, so Fail keeps it for the awaiter or
    /// Forget instead of logging it.
    /// </summary>
    public void SetException(Exception exception) => Task.Fail(exception);

    /// <summary>
    /// Suspend boxes the body only the first time; later awaits reuse that box and the locals in
    /// it.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : INotifyCompletion
        where TBody : IAsyncStateMachine => awaiter.OnCompleted(Task.Suspend(ref body));

    // Only thread-pool tasks take this path, and they would resume the routine off the main thread.
    public void AwaitUnsafeOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : ICriticalNotifyCompletion
        where TBody : IAsyncStateMachine => throw new InvalidOperationException("A routine cannot await a task.");

    public void SetStateMachine(IAsyncStateMachine body) => Task.Suspend(ref body);
}

/// <summary>What the compiler calls to turn an async method into a <see cref="Routine{T}"/>.</summary>
public readonly struct RoutineBuilder<T>(Routine<T> routine)
{
    public Routine<T> Task { get; } = routine;

    /// <summary>
    /// Wraps the same routine, so both builders share one suspended body.
    /// </summary>
    private RoutineBuilder Plain => new(Task);

    public static RoutineBuilder<T> Create() => new(new Routine<T>());

    public void Start<TBody>(ref TBody body)
        where TBody : IAsyncStateMachine => body.MoveNext();

    public void SetResult(T result) => Task.Finish(result);

    public void SetException(Exception exception) => Task.Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : INotifyCompletion
        where TBody : IAsyncStateMachine => Plain.AwaitOnCompleted(ref awaiter, ref body);

    public void AwaitUnsafeOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : ICriticalNotifyCompletion
        where TBody : IAsyncStateMachine => Plain.AwaitUnsafeOnCompleted(ref awaiter, ref body);

    public void SetStateMachine(IAsyncStateMachine body) => Plain.SetStateMachine(body);
}
