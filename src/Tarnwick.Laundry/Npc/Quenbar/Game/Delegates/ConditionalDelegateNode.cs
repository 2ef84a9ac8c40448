using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Delegates;

/// <summary>
/// Keeps the <see cref="Repeater"/> above it looping while a predicate holds (or, inverted, while it does not), and runs its
/// child on each such pass. Without a predicate the condition is taken as false.
/// </summary>
public sealed class ConditionalDelegateNode : Decorator
{
    private Func<bool>? _delegate;
    private Repeater? _repeater;

    public required string DelegateId { get; init; }
    public bool IsInvert { get; init; }

    /// <summary>Leaves the repeater looping for good once the condition has held and the child has been entered.</summary>
    public bool BreakOnTraverse { get; init; }

    public override void OnStart()
    {
        _delegate = Blackboard.Get(DelegateId) as Func<bool>;
        _repeater = Parent as Repeater;
    }

    public override void OnEnter()
    {
        var holds = (_delegate?.Invoke() ?? false) != IsInvert;
        if (holds)
        {
            SetLooping(true);
            if (Child is not null)
            {
                RunChild();
                if (BreakOnTraverse)
                    return;
            }
        }

        SetLooping(false);
    }

    private void SetLooping(bool isLooping)
    {
        if (_repeater is not null)
            _repeater.InfiniteLoop = isLooping;
    }
}
