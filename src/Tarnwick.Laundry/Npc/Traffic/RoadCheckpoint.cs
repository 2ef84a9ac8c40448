using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Traffic;

/// <summary>A trigger that cars steer for, and that sends each one on. One without successors is the end of the road.</summary>
public sealed class RoadCheckpoint : Component, ITriggerListener
{
    public const int SameLimit = -1;

    /// <summary>The km/h from here on, or <see cref="SameLimit"/>.</summary>
    public int SpeedLimit { get; init; }

    public List<RoadCheckpoint> NextCheckpoints { get; init; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.TryGet<TrafficCar>(out var car) || car.NextCheckpoint != this)
            return;

        if (SpeedLimit != SameLimit)
            car.SpeedLimit = SpeedLimit;

        if (car.TaxiMode)
            Direct(car);
        else if (NextCheckpoints.Count == 0)
            car.ReleaseToPool();
        else
            car.NextCheckpoint = Dice.Shared.Pick(NextCheckpoints);
    }

    protected override void OnCreated() => NextCheckpoints.RemoveAll(static next => next.Owner.IsDestroyed);

    private void Direct(TrafficCar taxi)
    {
        if (taxi.Owner.Get<TaxiRoute>()?.BestRoute is not [.., var destination] route)
            return;

        if (destination == this)
            taxi.SpeedLimit = 0;
        else
            taxi.NextCheckpoint = route[route.IndexOf(this) + 1];
    }
}
