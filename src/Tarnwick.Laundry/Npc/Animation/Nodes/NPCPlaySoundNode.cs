using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Animation.Nodes;

/// <summary>Has the customer say hello, or show in its voice that it is pleased or not.</summary>
public sealed class NPCPlaySoundNode(NPCSoundHandler soundHandler) : Node
{
    private NPCSountType _soundType;

    public NPCPlaySoundNode WithSoundType(NPCSountType type)
    {
        _soundType = type;
        return this;
    }

    protected override NodeState Run()
    {
        soundHandler.PlaySoundByType(_soundType);
        return NodeState.Success;
    }
}
