using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Traffic;

/// <summary>Opens its stop zones one at a time, from the second on. A zone's own mesh turns red and green with it.</summary>
public sealed class RoadIntersection : Component
{
    private static readonly Color Red = Color.FromRgb(0xFF0000);
    private static readonly Color Green = Color.FromRgb(0x00FF00);

    private int _index;
    private float? _greenSecondsLeft;

    public required IReadOnlyList<RoadStopZone> Stops { get; init; }

    /// <summary>The shortest green, in seconds. It lasts longer while there are cars in the zone.</summary>
    public float Wait { get; init; } = 5f;

    protected override void OnCreated()
    {
        foreach (var zone in Stops)
            Switch(zone, stop: true);
    }

    protected override void OnUpdate()
    {
        if (_greenSecondsLeft is null)
        {
            _index = (_index + 1) % Stops.Count;
            _greenSecondsLeft = Wait;
            Switch(Stops[_index], stop: false);
            return;
        }

        _greenSecondsLeft -= Time.Delta;
        if (_greenSecondsLeft <= 0f && Stops[_index].Priority == 0)
        {
            _greenSecondsLeft = null;
            Switch(Stops[_index], stop: true);
        }
    }

    private static void Switch(RoadStopZone zone, bool stop)
    {
        zone.Stop = stop;
        zone.Owner.Get<MeshView>()?.Tint = stop ? Red : Green;
    }
}
