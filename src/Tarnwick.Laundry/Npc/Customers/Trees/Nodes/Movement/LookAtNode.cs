using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;

/// <summary>Turns to face what the store holds under a key, and keeps facing it afterwards. Nothing there: nothing to face.</summary>
public sealed class LookAtNode(ITreeMovementable movementable, INPCDataStorage npcDataStorage) : Node
{
    private string _targetId = ClientDataKeys.LookAtPoint;

    public LookAtNode WithTargetId(string targetId)
    {
        _targetId = targetId;
        return this;
    }

    protected override NodeState Run()
    {
        if (!npcDataStorage.TryGetData<SceneObject>(_targetId, out var target))
            return NodeState.Success;

        movementable.LookAt(target);
        return movementable.IsLookAtTarget ? NodeState.Success : NodeState.Running;
    }
}
