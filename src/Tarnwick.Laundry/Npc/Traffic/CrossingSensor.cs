using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Traffic;

/// <summary>Closes its stop zones while somebody is in its trigger, and opens them whenever nobody is.</summary>
public sealed class CrossingSensor : Component, ITriggerListener
{
    private bool _isAnyoneCrossing;

    public required IReadOnlyList<RoadStopZone> StopScripts { get; init; }
    public required LayerMask Pedestrians { get; init; }

    public void OnTriggerStay(Collider other) => _isAnyoneCrossing |= Pedestrians.Contains(other.Owner.Layer);

    protected override void OnFixedStep()
    {
        for (var i = 0; i < StopScripts.Count; i++)
            StopScripts[i].Stop = _isAnyoneCrossing;
        _isAnyoneCrossing = false;
    }
}
