using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>Marks an object as the pool's, and names the template that it was made from.</summary>
public sealed class PoolableItemComponent(int prefabKey) : Component
{
    public int PrefabKey { get; } = prefabKey;
}
