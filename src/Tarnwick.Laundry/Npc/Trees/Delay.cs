using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Npc.Trees;

public sealed class Delay(float duration) : Node
{
    private float _elapsed;

    // Worded when asked for, so that waiting builds no text.
    public override string Description => $"Wait: {MathF.Max(duration - _elapsed, 0f):0.0}s";

    protected override void OnEnter() => _elapsed = 0f;

    protected override NodeState Run()
    {
        _elapsed += Time.Delta;
        return _elapsed >= duration ? NodeState.Success : NodeState.Running;
    }
}
