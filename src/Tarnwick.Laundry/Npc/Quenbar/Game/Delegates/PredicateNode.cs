/*
 * Asks a yes-or-no delegate that is looked up once in OnStart and called again at each Run, so the
 * answer may change between runs.
 */
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Delegates;

/// <summary>Return failure if predicate == null or predicate return false.</summary>
public sealed class PredicateNode : Task
{
    private Func<bool>? _predicate;

    public required string PredicateId { get; init; }

    public override void OnStart() => _predicate = Blackboard.Get(PredicateId) as Func<bool>;

    public override Status Run() => _predicate?.Invoke() == true ? Status.Success : Status.Failure;
}
