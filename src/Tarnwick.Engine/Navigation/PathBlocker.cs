using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Navigation;

/// <summary>
/// Someone who is not walked by the grid, such as the player, but whom walkers keep clear of: they go round and never stand
/// within <see cref="Radius"/> of its object's feet.
/// </summary>
public sealed class PathBlocker : Component
{
    public float Radius { get; init; } = 0.3f;

    internal Vector2 GroundPosition => Owner.Position.XZ;

    protected override void OnEnabled() => World.Current.Navigation.Blockers.Add(this);

    protected override void OnDisabled() => World.Current.Navigation.Blockers.Remove(this);
}
