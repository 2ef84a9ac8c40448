using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Npc.Creation;

/// <summary>Makes the NPCs of one kind: a body from the pool, its own tree, its looks, at a spawn point.</summary>
public interface ICreationStrategy
{
    /// <summary>Gates only the strategies that spawn by themselves.</summary>
    bool IsEnable { get; }

    BehaviourType BehaviourType { get; }

    NPC Spawn();

    /// <summary>Every body it made and that is still out goes back to the pool.</summary>
    void Reset();

    void ToggleEnable(bool isEnabled);

    NPC Spawn(SceneObject spawnPoint);

    /// <summary>One body after another at the point, a few seconds apart, until the scene goes.</summary>
    void SpawnPackAtPoint(int quantity, SceneObject point);
}

/// <summary>A strategy that, once looping, spawns by itself while it is enabled.</summary>
public interface ILoopableStrategy
{
    void Loop();
}
