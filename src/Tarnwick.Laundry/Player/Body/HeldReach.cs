using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Body;

/// <summary>
/// Keeps what the player holds out of the world. Whatever hangs below <see cref="Reach"/> that would meet something solid is
/// drawn nearer the eyes and smaller in the same measure, as far as it must be: the eyes see it as large and in the same
/// place as before, and nothing of the world comes between them and it.
/// </summary>
/// <remarks>
/// Runs in the late update, after the view has turned, so that it measures the pose that is drawn. The reach sits at the eyes,
/// so scaling it scales everything below it about the eyes.
/// </remarks>
public sealed class HeldReach : Component
{
    private const int Halvings = 8;

    [Inject] private readonly PhysicsSystem _physics;

    private readonly List<MeshView> _views = [];
    private readonly List<Collider> _met = [];

    /// <summary>An object at the eyes, with the hand below it.</summary>
    public required SceneObject Reach { get; init; }

    /// <summary>What the held things must keep out of.</summary>
    public required LayerMask Solids { get; init; }

    /// <summary>The smallest that they are drawn, as a share of their size: about the near edge of the view.</summary>
    public float Least { get; init; } = 0.1f;

    /// <summary>The share of their size at which the held things are drawn in this frame.</summary>
    public float Share { get; private set; } = 1f;

    protected override void OnLateUpdate()
    {
        Reach.LocalScale = Vector3.One;
        Share = Measure() is { } held ? Fit(held) : 1f;
        Reach.LocalScale = new(Share);
    }

    /// <summary>The box around all that is held and drawn, in the space of the reach, or none when nothing is.</summary>
    private Bounds? Measure()
    {
        _views.Clear();
        Reach.CollectInChildren(_views);
        Bounds? all = null;
        if (!Matrix4x4.Invert(Reach.LocalToWorld, out var toReach))
            return null;

        foreach (var view in _views)
        {
            if (!view.IsActiveAndEnabled)
                continue;
            var box = view.Mesh.Bounds.Transformed(view.Owner.LocalToWorld * toReach);
            all = all is { } some ? some.Including(box) : box;
        }

        _views.Clear();
        return all;
    }

    /// <summary>The largest share, down to <see cref="Least"/>, at which the held box meets nothing solid.</summary>
    private float Fit(Bounds held)
    {
        if (IsClear(held, 1f))
            return 1f;

        var (clear, blocked) = (Least, 1f);
        for (var i = 0; i < Halvings; i++)
        {
            var share = (clear + blocked) / 2f;
            if (IsClear(held, share))
                clear = share;
            else
                blocked = share;
        }

        return clear;
    }

    private bool IsClear(Bounds held, float share)
    {
        var turn = Reach.Rotation;
        Volume box = new(Reach.Position + (turn * held.Center * share), turn, held.Extents * share);
        _physics.Overlap(box, _met, Solids, Triggers.Ignore);
        var isClear = true;
        foreach (var collider in _met)
            isClear &= collider.Owner.IsWithin(Owner);
        _met.Clear();
        return isClear;
    }
}
