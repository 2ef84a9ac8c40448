using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;

/// <summary>
/// To the shelf held for the consumable in hand. Without one it sets no target, so the element fails and the customer goes
/// on with the next consumable.
/// </summary>
public sealed class GoToTheNextConsumableNode(ITreeMovementable movementable, INPCDataStorage npcDataStorage)
    : SetTargetBase(movementable)
{
    protected override void OnEnter()
    {
        if (!npcDataStorage.TryGetData<ItemType>(ClientDataKeys.CurrentItemToGrab, out var type)
            || !npcDataStorage.TryGetData<Dictionary<ItemType, RackShelfView>>(ClientDataKeys.ReservedShelves, out var shelves)
            || !shelves.TryGetValue(type, out var shelf))
        {
            return;
        }

        npcDataStorage.SetData(ClientDataKeys.TargetShelf, shelf);
        npcDataStorage.SetData(ClientDataKeys.Target, shelf.Owner);
        SetTarget(shelf.TargetPoint.Owner);
        SetLookAt(shelf.TargetPoint.LookAtPoint);
    }
}
