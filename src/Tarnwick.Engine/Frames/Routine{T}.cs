/*
 * Adds a result to a routine: the builder stores it when the body returns, and the awaiter hands
 * it over.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Frames;

/// <summary>A <see cref="Routine"/> with a result. Awaiting one that was stopped counts as a cancellation.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public sealed class Routine<T> : Routine
{
    private StrongBox<T>? _result;

    internal Routine()
    {
    }

    public new ResultAwaiter GetAwaiter() => new(this);

    internal void Finish(T result)
    {
        // Stored first, because Finish resumes the waiting routine at once and that reads the
        // result.
        _result = new(result);
        Finish();
    }

    public readonly struct ResultAwaiter(Routine<T> routine) : INotifyCompletion
    {
        public bool IsCompleted => routine.IsFinished;

        public void OnCompleted(Action continuation) => routine.OnFinished(continuation);

        public T GetResult()
        {
            // Comes first because a failed routine has no result either and would pass for a
            // stopped one.
            routine.ThrowIfFailed();
            return routine._result is { } result ? result.Value! : throw new OperationCanceledException();
        }
    }
}
