using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Equipment.Trash;

/// <summary>Litter of the given kinds from pools of its own, with that many pieces of each kind made in advance.</summary>
public sealed class TrashSpawner(IEnumerable<Template<TrashObject>> templates, int prewarmVariantAmount)
    : PooledSpawner<TrashObject>(templates, prewarmVariantAmount);
