/*
 * Holds the set of scene objects that were inside one of the given areas when they were placed.
 * The producer's view events hook and unhook each pickable: placing adds its owner, while picking
 * it up or removing its view takes it out. Membership is settled at the moment of placing, whereas
 * IsEntering tests the current position on each call.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Equipment.Building;

/// <summary>Keeps track of the items that stand within some areas.</summary>
public sealed class EquipmentParent
{
    private readonly HashSet<SceneObject> _children = [];
    private readonly IEnumerable<BoundedArea> _areas;

    public EquipmentParent(IItemProducer producer, IEnumerable<BoundedArea> areas)
    {
        _areas = areas;
        producer.OnViewCreatedEvent += OnViewCreated;
        producer.OnViewRemovedEvent += OnViewRemoved;
    }

    public IReadOnlyCollection<SceneObject> Children => _children;

    public bool Contains(SceneObject item) => _children.Contains(item);

    public bool IsEntering(SceneObject item) => _areas.Any(area => area.IsPointWithinBounds(item.Position));

    public void Remove(IPickable pickable) => _children.Remove(pickable.Owner);

    private void OnViewCreated(Item view)
    {
        if (!view.Raycastable.HasImplements<IPickable>(out var pickable))
            return;

        pickable.OnPickedEvent += Remove;
        pickable.OnPlacedEvent += OnPlaced;
    }

    private void OnViewRemoved(Item view)
    {
        if (!view.Raycastable.HasImplements<IPickable>(out var pickable))
            return;

        Remove(pickable);
        pickable.OnPickedEvent -= Remove;
        pickable.OnPlacedEvent -= OnPlaced;
    }

    private void OnPlaced(IPickable pickable)
    {
        // An item placed outside the areas is not taken out here; picking it up has already done
        // that through Remove.
        if (IsEntering(pickable.Owner))
            _children.Add(pickable.Owner);
    }
}
