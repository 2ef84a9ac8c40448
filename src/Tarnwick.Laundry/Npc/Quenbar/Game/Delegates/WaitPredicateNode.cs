using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Delegates;

/// <summary>
/// Invoke predicate, when predicate is not equal Requiered value, will return Running status. Without a predicate it waits
/// for good: the keys it reads are written with every NPC.
/// </summary>
public sealed class WaitPredicateNode : Task
{
    private Func<bool>? _predicate;

    public required string PredicateId { get; init; }

    /// <summary>The answer to wait for.</summary>
    public bool Required { get; init; }

    public override void OnStart() => _predicate = Blackboard.Get(PredicateId) as Func<bool>;

    public override Status Run() => _predicate is { } predicate && predicate() == Required ? Status.Success : Status.Running;
}
