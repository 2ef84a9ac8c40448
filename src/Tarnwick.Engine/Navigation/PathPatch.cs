using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Navigation;

/// <summary>
/// A box of floor that paths go round if they can, such as a queue. It holds until that floor is rescanned without it.
/// </summary>
public class PathPatch : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How many metres of detour are worth it to avoid one metre of the patch.</summary>
    public float Penalty { get; init; } = 4f;

    /// <summary>Whether it is laid again, where it then is, whenever the grid rescans that floor.</summary>
    public bool AppliesOnScan { get; init; } = true;

    public Bounds Bounds => Volume.Bounds;

    private Volume Volume => new(Owner.PointToWorld(Center), Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2f);

    public void Apply() => World.Current.Navigation.Grid?.Penalise(Volume, Penalty);

    protected override void OnEnabled() => World.Current.Navigation.Patches.Add(this);

    protected override void OnDisabled() => World.Current.Navigation.Patches.Remove(this);
}
