using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Looks;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>The customer body that the pool copies, and the looks and voices a new body is dressed from.</summary>
public sealed class NPCPrefabConfig
{
    public required Template Prefab { get; init; }

    public required IReadOnlyList<SkinProperty> SkinProperties { get; init; }
}
