using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Npc.Employees;

/// <summary>The pool of employee bodies. A body put back forgets its tree and stops where it stands.</summary>
public sealed class NPCSpawner(DiObjectPoolFactory poolFactory, IEnumerable<Template<NPC>> prefabs)
    : DiObjectSpawner<NPC>(poolFactory, prefabs, PrewarmPerPrefab)
{
    /// <summary>Enough for a full staff of every kind without making a body in the middle of a day.</summary>
    public const int PrewarmPerPrefab = 5;

    protected override void OnInstanceReleased(NPC instance)
    {
        instance.TreeComponent.ClearAll();
        instance.MovementHandler.MoveTo(null);
    }
}
