using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Physics.Bodies;

/// <summary>
/// An upright capsule that moves only when told to, slides along what it meets and climbs kerbs. It brings no gravity.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MostCorrections = 4;

    // Brushed at less than this to the way it was going, it slides on at the speed it was asked for; met more squarely, it
    // keeps only what the obstacle leaves of its way, and stops against a wall met head on.
    private static readonly float Glancing = MathF.Cos(70f * Scalar.DegreesToRadians);

    private readonly List<Collider> _obstacles = [];

    /// <summary>The highest edge that it walks up. Keep it below the radius.</summary>
    public float StepHeight { get; init; } = 0.22f;

    /// <summary>The steepest ground, in degrees, that it can stand on.</summary>
    public float SlopeLimit { get; init; } = 45f;

    public LayerMask CollidesWith { get; init; } = LayerMask.All;

    /// <summary>How fast the last move really went, whatever was asked.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the last move met the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled)
            return;

        var start = Volume;
        var reach = start.Bounds.Grown(motion.Length() + start.Radius);
        World.Current.Physics.Near(reach, _obstacles, CollidesWith, Triggers.Ignore);

        // Steps shorter than the radius cannot pass through even a pane of glass.
        IsGrounded = false;
        var capsule = start;
        var steps = 1 + (int)(motion.Length() / (start.Radius / 2f));
        for (var step = 0; step < steps; step++)
        {
            var from = capsule.Center;
            capsule = Settled(capsule with { Center = from + motion / steps });
            if (Slid(capsule.Center - from, motion / steps) is { } onward)
                capsule = Settled(capsule with { Center = capsule.Center + onward });
        }

        _obstacles.Clear();
        Owner.Position += capsule.Center - start.Center;
        Velocity = Time.Delta > 0f ? (capsule.Center - start.Center) / Time.Delta : Vector3.Zero;
    }

    private Volume Settled(Volume capsule)
    {
        for (var round = 0; round < MostCorrections && PushOut(capsule) is { } correction; round++)
            capsule = capsule with { Center = capsule.Center + correction };
        return capsule;
    }

    /// <summary>
    /// What a step turned aside by an obstacle it brushed still owes of its length, along the way it was turned; none when it
    /// went as asked or met the obstacle too squarely. A jamb or the corner of a frame, brushed, does not slow the walk down.
    /// </summary>
    private static Vector3? Slid(Vector3 went, Vector3 asked)
    {
        float length = went.Flat.Length(), wanted = asked.Flat.Length();
        if (wanted - length < 1e-5f || length < 1e-5f)
            return null;
        var way = went.Flat / length;
        return Vector3.Dot(way, asked.Flat / wanted) >= Glancing ? way * (wanted - length) : null;
    }

    /// <summary>One pass over the obstacles: how far they push the capsule, or none when it is clear of them all.</summary>
    private Vector3? PushOut(Volume capsule)
    {
        var from = capsule.Center;
        foreach (var obstacle in _obstacles)
        {
            if (!obstacle.Owner.IsWithin(Owner) && capsule.Penetrates(obstacle.Volume, out var push))
                capsule = capsule with { Center = capsule.Center + WayOut(capsule, push) };
        }

        return Vector3.Distance(capsule.Center, from) > 1e-6f ? capsule.Center - from : null;
    }

    private Vector3 WayOut(in Volume capsule, in Penetration push)
    {
        var isFlat = push.Normal.Y >= MathF.Cos(SlopeLimit * Scalar.DegreesToRadians);
        var isKerb = push.Normal.Y > 0.1f && push.Point.Y - capsule.Bounds.Min.Y <= StepHeight;
        if (isFlat || isKerb)
        {
            // Ground pushes straight up, so that standing on a slope or an edge does not slide off it.
            IsGrounded = true;
            return Vector3.Up * push.Depth / MathF.Max(push.Normal.Y, 0.5f);
        }

        // Anything steeper pushes sideways only, so that walking against it does not climb it.
        return push.Normal.Y > 0f
            ? push.Normal.Flat.Normalized * push.Depth / push.Normal.Flat.Length()
            : push.Normal * push.Depth;
    }
}
