using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>A part of an edge graphic that turns towards the target, while the rest of the graphic stays upright.</summary>
public sealed class WaypointPrefabRotation : Component
{
    /// <summary>Degrees, from 0 to 360, by which the part's own drawing is off from pointing up.</summary>
    public float RotationOffset { get; init; }

    public void ApplyRotation(float angle) => Owner.Rotation = Quaternion.Around(Vector3.Forward, RotationOffset + angle);
}
