using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Furnishings.Waiting;

/// <summary>A place to stand at, and what to face there.</summary>
public sealed class Point(SceneObject lookAtPoint) : Component
{
    private SceneObject? _overrideLookAtPoint;

    public SceneObject LookAtPoint => _overrideLookAtPoint ?? lookAtPoint;

    public void OverrideLookAtPoint(SceneObject? target) => _overrideLookAtPoint = target;
}
