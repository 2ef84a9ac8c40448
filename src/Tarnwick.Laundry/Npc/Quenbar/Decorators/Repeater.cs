using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>Repeats its child whatever the results, and ends as the last run did. The child may change the count.</summary>
[QuenbarNode("Decorators/", "RepeatArrow")]
public sealed class Repeater : Decorator
{
    private int _loopCounter;

    public int LoopCount { get; set; } = 1;

    /// <summary>Runs made while this is set do not count towards <see cref="LoopCount"/>.</summary>
    public bool InfiniteLoop { get; set; }

    public override void OnEnter() => _loopCounter = 0;

    public override Status Run()
    {
        if (InfiniteLoop)
            return RunChild();
        if (_loopCounter >= LoopCount)
            return ChildStatus;

        _loopCounter++;
        return RunChild();
    }

    public override void Description(StringBuilder builder) => builder.Append(
        InfiniteLoop ? "Loop forever"
        : LoopCount <= 0 ? "Don't loop"
        : LoopCount == 1 ? "Loop once"
        : $"Loop {LoopCount} times");
}
