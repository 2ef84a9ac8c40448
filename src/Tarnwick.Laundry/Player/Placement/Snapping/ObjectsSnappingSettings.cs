/*
 * Keeps the snapping values in memory, with their starting defaults; Snapper reads them on each
 * call, so changes apply from the next.
 */
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Player.Placement.Snapping;

public sealed class ObjectsSnappingSettings : IObjectsSnappingSettings, IContainerConstructable
{
    public bool IsSnappingEnabled { get; set; } = true;
    public float SnappingThreshold { get; set; } = 0.3f;
    public float SnappingOffset { get; set; } = 0.05f;
    public float NeighbourRaycastDistance { get; set; } = 0.15f;
}
