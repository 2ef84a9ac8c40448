/*
 * Marks an object as a floor or wall; its axis is fixed at creation, while the accepted types can
 * change later.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Components;

namespace Tarnwick.Laundry.Game.Premises.Surfaces;

public class Surface : Component, ISurface, ITransformable
{
    public required SurfaceAxis Axis { get; init; }
    public SurfaceType Type { get; set; }
}
