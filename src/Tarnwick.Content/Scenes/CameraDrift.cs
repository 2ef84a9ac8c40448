using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Scenes;

/// <summary>Sways a viewpoint slowly to and fro while it keeps its eye on one spot.</summary>
internal sealed class CameraDrift(Vector3 middle, Vector3 sway, Vector3 focus) : Component
{
    private const float SecondsPerSway = 40f;

    private float _phase;

    protected override void OnCreated() => Place();

    protected override void OnUpdate()
    {
        _phase = (_phase + MathF.Tau * Time.UnscaledDelta / SecondsPerSway) % MathF.Tau;
        Place();
    }

    private void Place()
    {
        Owner.Position = middle + sway * MathF.Sin(_phase);
        Owner.LookAt(focus);
    }
}
