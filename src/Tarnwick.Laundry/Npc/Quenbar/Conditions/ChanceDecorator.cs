namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

/// <summary>A leaf, despite its name. Draws with the chance a key held when the tree started, and notes the result.</summary>
[QuenbarNode("Decorator/", "ChanceDecorator")]
public sealed class ChanceDecorator(string chanceName, string resultName) : Chance
{
    public override void OnStart() => Probability = Blackboard.Get<float>(chanceName);

    public override Status Run()
    {
        var status = base.Run();
        Blackboard.Set(resultName, status == Status.Success);
        return status;
    }
}
