using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Npc;

/// <summary>Asks the producer for a body of a kind; the producer answers with it, or with none when it makes no such kind.</summary>
public interface ISpawnEventSender
{
    event Func<BehaviourType, NPC?>? OnRequestSpawnEvent;
}
