/*
 * Aims the walk of SetTargetBase at the device that ForEachEquipmentToHandle has published.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;

/// <summary>To where one stands at the device in hand, facing it.</summary>
public sealed class GoToTheNextDeviceNode(ITreeMovementable movementable, INPCDataStorage npcDataStorage)
    : SetTargetBase(movementable)
{
    protected override void OnEnter()
    {
        // With no target set, the base Run reports failure.
        if (!npcDataStorage.TryGetData<IDeviceInteractive>(ClientDataKeys.CurrentDevice, out var device))
            return;

        // The walk target comes first, since setting it drops the look target.
        SetTarget(device.InteractionPoint);
        SetLookAt(device.LookAtPoint);
    }
}
