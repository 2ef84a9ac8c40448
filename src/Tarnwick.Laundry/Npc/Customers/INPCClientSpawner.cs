using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>Brings customers in through the day at a steady pace, and in a pack when asked.</summary>
public interface INPCClientSpawner
{
    bool IsRunning { get; set; }

    void ClearAll();

    /// <summary>That many customers at one point, two seconds of game time apart, the first at once.</summary>
    void SpawnPackAtPoint(int quantity, SceneObject point);
}
