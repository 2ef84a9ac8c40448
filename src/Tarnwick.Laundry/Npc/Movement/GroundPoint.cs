/*
 * Recalculate places the owner by a ray cast from Origin; nothing here repeats it, so call it
 * again after Origin moves.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Premises.Surfaces;

namespace Tarnwick.Laundry.Npc.Movement;

/// <summary>Keeps its object on the ground beneath another.</summary>
public sealed class GroundPoint : Component
{
    [Inject]
    private readonly PhysicsSystem _physics;

    public SurfaceAxis SurfaceAxis { get; init; }
    public required SceneObject Origin { get; init; }

    public void Recalculate()
    {
        var start = Origin.Position;
        // A hit without an ISurface gives null, which equals no axis, so it counts as no ground.
        var isAboveGround = _physics.Raycast(new(start, -Owner.Up), out var hit, float.MaxValue, LayerMask.All, Triggers.Ignore)
            && hit.Target?.Get<ISurface>()?.Axis == SurfaceAxis;
        // X and Z stay Origin's even when a tilted owner slants the ray; without matching ground,
        // so does Y.
        Owner.Position = isAboveGround ? start with { Y = hit.Point.Y } : start;
    }
}
