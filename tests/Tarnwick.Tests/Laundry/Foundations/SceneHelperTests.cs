/*
 * Exercises scene helpers for curves, sensing, bone constraints, particles, and camera-facing text
 * with canvas points. Each test builds its objects under the root of a Stage and, where a helper
 * works frame by frame, advances that stage before reading positions. xUnit creates the class anew
 * for each test, so no test sees another's objects, and Dispose ends the stage.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Foundations.Sensors;
using Tarnwick.Playtest;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Laundry.Foundations;

public sealed class SceneHelperTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ACurvesMarkersAreMadeOnceAndRunFromItsStartToItsEnd()
    {
        var owner = _stage.Root.AddChild("queue", new(10f, 0f, 0f), new(0f, 180f, 0f));
        var curve = owner.Add(new BezierCurve
        {
            StartPoint = owner,
            ControlPoint1 = owner.AddChild("1", new(4f, 0f, 0f)),
            ControlPoint2 = owner.AddChild("2", new(4f, 0f, 4f)),
            EndPoint = owner.AddChild("end", new(0f, 0f, 4f)),
            NumPoints = 3,
        });

        Assert.Null(curve.GetTransformAtIndex(-1));
        Assert.Null(curve.GetTransformAtIndex(3));
        // The owner is turned half round at x = 10, so the four points lie at world (10,0,0),
        // (6,0,0), (6,0,-4) and (10,0,-4). Halfway along, x is (10 + 18 + 18 + 10) / 8 = 7 and z
        // is (0 + 0 - 12 - 4) / 8 = -2.
        Near.Equal(new(7f, 0f, -2f), curve.GetAllPoint()[1].Position);
        Near.Equal(new(10f, 0f, -4f), curve.GetCurvePoints()[^1]);
        // Three points placed above plus three markers; the repeated queries must not have added
        // more.
        Assert.Equal(6, owner.Children.Count);
    }

    [Fact]
    public void ASensorSweepsFromLeftToRightWithinItsReach()
    {
        // Ordered from left to right as seen facing +X, because the hits are compared in sequence;
        // the outer boxes are centred on the 45-degree edges of the field.
        SceneObject[] inView = [Box(new(3f, 0f, 3f)), Box(new(2f, 0f, 0f)), Box(new(3f, 0f, -3f))];
        Box(new(-2f, 0f, 0f));
        FieldOfView3D sensor = new(_stage.World.Physics, _stage.Root, 90f, 2);

        Assert.Equal(inView, sensor.GetHits(Vector3.Right, 9f, LayerMask.All).Select(hit => hit.Target));
        Assert.Same(inView[1], sensor.GetTarget(Vector3.Right, 2f, LayerMask.All)?.Target);
        Assert.Null(sensor.GetTarget(Vector3.Right, 1f, LayerMask.All));

        SceneObject Box(Vector3 position) => _stage.Root.AddChild("box", position).Add(new BoxCollider()).Owner;
    }

    [Fact]
    public void AHandHoldsItsTargetAndLetsGoEvenAfterTwoResetsInAFrame()
    {
        var body = _stage.Root.AddChild("body");
        var hand = body.AddChild("shoulder").AddChild("elbow", Vector3.Down).AddChild("hand", Vector3.Down);
        var animator = body.Add(new Animator(StateGraph.Still)
        {
            Limbs = [new(LimbGoal.LeftHand, "shoulder", "elbow", "hand", Vector3.Down)],
        });
        var constraints = body.Add(new BoneConstraints(animator));

        // The handle is one unit from the shoulder and the arm two units long, so the elbow has to
        // bend.
        constraints.AddConstraints([new(0, LimbGoal.LeftHand, _stage.Root.AddChild("handle", Vector3.Forward))]);
        _stage.Step();
        Near.Equal(Vector3.Forward, hand.Position, 0.01f);

        constraints.ResetConstraints();
        constraints.ResetConstraints();
        _stage.Step();
        Near.Equal(new(0f, -2f, 0f), hand.Position, 0.01f);
    }

    [Fact]
    public void ParticlesReachTheirTargetBeforeTheyDie()
    {
        var emitter = _stage.Root.AddChild("coins").Add(new ParticleEmitter(new() { Burst = 1 }) { PlaysWhenEnabled = true });
        emitter.Owner.Add(new ParticleToTarget { Target = _stage.Root.AddChild("purse", new(5f, 1f, 0f)) });

        _stage.Run(0.9f);

        Near.Equal(new(5f, 1f, 0f), emitter.Particles[0].Position, 0.01f);
    }

    [Fact]
    public void BillboardsAndCanvasPointsUseTheMainCamera()
    {
        _stage.Root.AddChild("camera").Add(new Camera { FieldOfView = 90f });
        var canvas = _stage.Root.AddChild("canvas").Add(new Canvas());
        var sign = _stage.Root.AddChild("sign", new(3f, 5f, 0f)).Add(new BillboardText());

        _stage.Step();

        // The sign also stands 5 above the camera, yet only the horizontal offset turns it, so its
        // forward stays level.
        Near.Equal(Vector3.Right, sign.Owner.Forward);
        // The point lies 45 degrees above the view axis, at the upper edge of a 90-degree view,
        // hence half the canvas height from the centre.
        Near.Equal(new(0f, canvas.Rect.Size.Y / 2f, 0f), canvas.WorldToCanvasPosition(new(0f, 4f, 4f)));
    }
}
