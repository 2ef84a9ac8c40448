namespace Tarnwick.Laundry.Npc.Trees;

/// <summary>Chooses anew on every tick. A branch left in mid-run is not exited, and resumes when it is chosen again.</summary>
public sealed class IfElse(Func<bool> condition, Node ifNode, Node elseNode) : Decorator
{
    protected override NodeState Run()
    {
        Child = condition() ? ifNode : elseNode;
        return base.Run();
    }
}
