using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Effects;

/// <summary>
/// Gives the NPC that runs the tree back to the scene's pool as soon as it is entered. Employees are pooled by their
/// creation strategy, and end through an <see cref="Delegates.ActionNode"/> on "ReturnToPool" instead.
/// </summary>
public sealed class ReturnToPool : Task
{
    [Inject] private readonly IPrefabPool _pool;

    public override void OnEnter()
    {
        if (Actor is { IsDestroyed: false } actor)
            _pool.Despawn(actor);
    }

    public override Status Run() => Status.Success;
}
