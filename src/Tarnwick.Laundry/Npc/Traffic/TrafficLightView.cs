using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Traffic;

/// <summary>Shows red while any of its stop zones is closed and green otherwise, with amber on the way to red.</summary>
public sealed class TrafficLightView : Component
{
    private const float AmberSeconds = 1.2f;

    private float _secondsClosed;

    public required IReadOnlyList<RoadStopZone> Zones { get; init; }
    public required MeshView Red { get; init; }
    public required MeshView Amber { get; init; }
    public required MeshView Green { get; init; }

    protected override void OnLateUpdate()
    {
        var isClosed = false;
        for (var i = 0; i < Zones.Count; i++)
            isClosed |= Zones[i].Stop;

        _secondsClosed = isClosed ? _secondsClosed + Time.Delta : 0f;
        Green.Enabled = !isClosed;
        Amber.Enabled = isClosed && _secondsClosed < AmberSeconds;
        Red.Enabled = _secondsClosed >= AmberSeconds;
    }
}
