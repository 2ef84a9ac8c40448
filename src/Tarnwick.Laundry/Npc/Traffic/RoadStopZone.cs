using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Traffic;

/// <summary>Triggers in which cars brake and wait for as long as the zone is closed.</summary>
public sealed class RoadStopZone : Component, ITriggerListener
{
    public bool Stop { get; set; } = true;

    /// <summary>How many cars were inside at the last fixed step.</summary>
    public int Priority { get; private set; }

    public void OnTriggerStay(Collider other)
    {
        if (!other.Owner.TryGet<TrafficCar>(out var car))
            return;

        Priority++;
        if (car.ObjectDetected)
            return;

        if (Stop)
            Hold(car);
        else
            WaveOn(car);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.TryGet<TrafficCar>(out var car))
            WaveOn(car);
    }

    protected override void OnFixedStep() => Priority = 0;

    private void Hold(TrafficCar car)
    {
        car.SetSpeed(0);
        (car.CheckPointSearch, car.HeldBy) = (false, this);
    }

    private void WaveOn(TrafficCar car)
    {
        // Where zones overlap the closed one wins, or an empty crossing would send cars through a red light.
        if (car.HeldBy is { Stop: true } holder && holder != this)
            return;

        car.SetSpeed(car.SpeedLimit);
        (car.CheckPointSearch, car.HeldBy) = (true, null);
    }
}
