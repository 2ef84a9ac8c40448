/*
 * Carries the outcome of an operation without throwing. Ok and Fail are the only ways to build
 * one, as the constructor is private. OnSuccess and OnFailure return the same instance, so they
 * can be chained, and just one of the two runs its action.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Laundry.Npc.Quenbar.Utility;

/// <summary>A value, or the error that took its place.</summary>
public sealed class Result<TError, TValue>
{
    private Result(bool success, TError? error, TValue? value) => (Success, Error, Value) = (success, error, value);

    public TError? Error { get; }
    /// <summary>
    /// Holds the type's default after a failure, such as 0 for an int, so check Success before
    /// reading it.
    /// </summary>
    public TValue? Value { get; }

    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Success { get; }

    public bool Failure => !Success;

    public static Result<TError, TValue> Ok(TValue value) => new(true, default, value);

    public static Result<TError, TValue> Fail(TError error) => new(false, error, default);

    public Result<TError, TValue> OnSuccess(Action<TValue> action)
    {
        if (Success)
            action(Value);
        return this;
    }

    public Result<TError, TValue> OnFailure(Action<TError> action)
    {
        if (!Success)
            action(Error);
        return this;
    }
}
