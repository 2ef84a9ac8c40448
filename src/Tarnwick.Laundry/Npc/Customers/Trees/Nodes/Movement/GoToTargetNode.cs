using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;

/// <summary>To what the store holds under a key, facing what it holds under another, if one is given.</summary>
public sealed class GoToTargetNode(ITreeMovementable movementable, INPCDataStorage npcDataStorage) : SetTargetBase(movementable)
{
    private string _targetId = ClientDataKeys.Target;
    private string? _lookAtPointId;

    public GoToTargetNode WithTargetId(string targetId, string? lookAtPointId = null)
    {
        (_targetId, _lookAtPointId) = (targetId, lookAtPointId);
        return this;
    }

    protected override void OnEnter()
    {
        if (npcDataStorage.TryGetData<SceneObject>(_targetId, out var target))
            SetTarget(target);
        if (_lookAtPointId is not null && npcDataStorage.TryGetData<SceneObject>(_lookAtPointId, out var lookAt))
            SetLookAt(lookAt);
    }
}
