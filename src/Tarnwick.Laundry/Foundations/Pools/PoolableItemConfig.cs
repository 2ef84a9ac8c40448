using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Pools;

/// <summary>Put on a template to say whether its parked copies survive <see cref="PrefabPool.FreeResources"/>.</summary>
public sealed class PoolableItemConfig : Component
{
    public required bool PersistantGroup { get; init; }
}
