using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Npc.Behaviours;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Npc;

public sealed class NPCConfig
{
    /// <summary>No new customers come after this hour.</summary>
    public required TimeVector StopSpawningTime { get; init; }

    /// <summary>The bodies of employees; each spawn takes one of them at random.</summary>
    public IReadOnlyList<Template<NPC>> Prefabs { get; init; } = [];

    /// <summary>One for each kind of NPC; of two for one kind the first counts.</summary>
    public IReadOnlyList<NPCBehaviourConfig> Behaviours { get; init; } = [];

    /// <exception cref="ArgumentException">No config is given for the kind.</exception>
    public NPCBehaviourConfig GetBehaviourConfig(BehaviourType type)
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour.BehaviourType == type)
                return behaviour;
        }

        throw new ArgumentException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "NPC with behaviour {0} doesnt exist", type), nameof(type));
    }
}
