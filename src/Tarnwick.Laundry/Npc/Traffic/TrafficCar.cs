using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Vehicles;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Traffic;

/// <summary>A car that steers itself from checkpoint to checkpoint, and brakes for whatever it sees ahead.</summary>
public sealed class TrafficCar : Component
{
    private const float KmhPerMetreASecond = 3.6f;
    private const float MostRollDegrees = 30f;

    private readonly FlipWatch _flipWatch = new();

    // Kept from one coat to the next, so that a car joins the road without allocating.
    private readonly Material[] _paint = new Material[1];

    private PhysicsSystem _physics;
    private Action<TrafficCar>? _release;
    private Vector3? _lastPosition;
    private float _steeringAngle;

    public required SceneObject FrontRight { get; init; }
    public required SceneObject FrontLeft { get; init; }
    public required SceneObject RearRight { get; init; }
    public required SceneObject RearLeft { get; init; }
    public required Wheel FrontRightCollider { get; init; }
    public required Wheel FrontLeftCollider { get; init; }
    public required Wheel RearRightCollider { get; init; }
    public required Wheel RearLeftCollider { get; init; }

    /// <summary>What people bump into. It travels beside the car, and is its child only while the car is in the pool.</summary>
    public required SceneObject DefenceCollider { get; init; }

    /// <summary>The driver looks along the forward direction of each.</summary>
    public required IReadOnlyList<SceneObject> Checks { get; init; }

    public LayerMask SeenLayers { get; init; } = LayerMask.All;
    public MeshView? Paintwork { get; init; }
    public bool ChangesMaterial { get; init; } = true;
    public bool DespawnForFlippingOver { get; init; } = true;
    public bool TaxiMode { get; set; }

    /// <summary>The motor torque on each front wheel.</summary>
    public float Acceleration { get; init; } = 100f;

    /// <summary>The brake torque on each wheel.</summary>
    public float Breaking { get; init; } = 1000f;

    /// <summary>How fast the front wheels are steered, in degrees a second.</summary>
    public float RotationSpeed { get; init; } = 75f;

    public RoadCheckpoint? NextCheckpoint { get; set; }
    public bool CheckPointSearch { get; set; } = true;
    public bool IsCarControlledByAI { get; set; } = true;
    public int SpeedLimit { get; set; }
    public float DistanceFromObjects { get; set; } = 2f;

    /// <summary>The km/h by which the driver exceeds the limit.</summary>
    public int RecklessnessThreshold { get; set; }

    public bool ObjectDetected { get; private set; }
    public int Kmh { get; private set; }

    internal RoadStopZone? HeldBy { get; set; }

    private int CruisingSpeed =>
        SpeedLimit != 0 && SpeedLimit + RecklessnessThreshold is not 0 and var speed ? speed : SpeedLimit;

    [Inject]
    public void Construct(PhysicsSystem physics) => _physics = physics;

    public void Init(Action<TrafficCar> onFlipping)
    {
        _release = onFlipping;
        BringDefenceAlong();
    }

    public void SetSpeed(int speedLimit)
    {
        if (speedLimit == Kmh)
            return;

        Accelerate(speedLimit > Kmh ? Acceleration : 0f);
        Break(speedLimit < Kmh ? Breaking : 0f);
    }

    public void Turn(float targetAngle)
    {
        _steeringAngle = Scalar.MoveTowards(_steeringAngle, targetAngle, RotationSpeed * Time.FixedDelta);
        FrontRightCollider.SteeringAngle = FrontLeftCollider.SteeringAngle = _steeringAngle;
    }

    public void Accelerate(float torque) => FrontRightCollider.MotorTorque = FrontLeftCollider.MotorTorque = torque;

    public void Break(float torque)
    {
        FrontRightCollider.BrakeTorque = FrontLeftCollider.BrakeTorque = torque;
        RearRightCollider.BrakeTorque = RearLeftCollider.BrakeTorque = torque;
    }

    public void SetMaterial(Material material)
    {
        if (!ChangesMaterial || Paintwork is null)
            return;

        _paint[0] = material;
        Paintwork.Materials = _paint;
    }

    public void ReleaseToPool() => _release?.Invoke(this);

    public bool IsCarFlipedOver() => Owner.Euler.Z is > MostRollDegrees and < 360f - MostRollDegrees;

    protected override void OnEnabled()
    {
        // Nothing is left of the last trip: the leap back to the start of the road would be measured as speed.
        (_lastPosition, Kmh, _steeringAngle, ObjectDetected, HeldBy) = (null, 0, 0f, false, null);
        _flipWatch.Reset();
        DefenceCollider.SetParent(Owner.Parent);
        DefenceCollider.SetActive(true);
    }

    protected override void OnDisabled()
    {
        DefenceCollider.SetActive(false);
        DefenceCollider.SetParent(Owner);
    }

    protected override void OnFixedStep()
    {
        Show(FrontRight, FrontRightCollider);
        Show(FrontLeft, FrontLeftCollider);
        Show(RearRight, RearRightCollider);
        Show(RearLeft, RearLeftCollider);
        MeasureSpeed();
        if (CheckPointSearch && IsCarControlledByAI)
            Drive();
        BringDefenceAlong();

        if (DespawnForFlippingOver && _flipWatch.HasLainTooLong(this, Time.FixedDelta))
        {
            Log.Info($"Car {Owner.Name} destroyed for flipping over.");
            ReleaseToPool();
        }
    }

    private static void Show(SceneObject visible, Wheel wheel) => (visible.Position, visible.Rotation) = wheel.WorldPose;

    private void BringDefenceAlong() => DefenceCollider.SetPose(Owner.Position, Owner.Rotation);

    private void MeasureSpeed()
    {
        if (_lastPosition is { } last)
            Kmh = (int)(Vector3.Distance(last, Owner.Position) / Time.FixedDelta * KmhPerMetreASecond);
        _lastPosition = Owner.Position;
    }

    private void Drive()
    {
        if (NextCheckpoint is not null)
        {
            var sideways = Owner.PointToLocal(NextCheckpoint.Owner.Position).Normalized.X;
            Turn(MathF.Asin(Math.Clamp(sideways, -1f, 1f)) * Scalar.RadiansToDegrees);
        }

        ObjectDetected = SeesSomethingWithin(DistanceFromObjects + Kmh * Kmh / 100f);
        SetSpeed(ObjectDetected ? 0 : CruisingSpeed);
    }

    private bool SeesSomethingWithin(float reach)
    {
        // The road is mostly clear, and one box around all the rays tells so at a fraction of their cost.
        if (Checks is [] || !_physics.IsOccupied(BoxAroundRays(reach), SeenLayers, Triggers.Ignore))
            return false;

        for (var i = 0; i < Checks.Count; i++)
        {
            if (_physics.Raycast(new(Checks[i].Position, Checks[i].Forward), out _, reach, SeenLayers, Triggers.Ignore))
                return true;
        }

        return false;
    }

    private Volume BoxAroundRays(float reach)
    {
        var box = Bounds.Around(Checks[0].Position, Vector3.Zero);
        for (var i = 0; i < Checks.Count; i++)
            box = box.Including(Checks[i].Position).Including(Checks[i].Position + Checks[i].Forward * reach);
        return new(box.Center, Quaternion.Identity, box.Grown(2f * Volume.Touching).Extents);
    }
}
