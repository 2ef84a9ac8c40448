using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Traffic;

/// <summary>The checkpoints that the car on the same object follows in taxi mode. It stops at the last.</summary>
public sealed class TaxiRoute : Component
{
    private const int StepsPerFrame = 100;

    public required RoadCheckpoint StartCheckpoint { get; init; }
    public required RoadCheckpoint EndCheckpoint { get; init; }
    public List<RoadCheckpoint> BestRoute { get; set; } = [];

    /// <summary>None once <see cref="ComputeRoute"/> has tried every way.</summary>
    public int RunningSearches { get; private set; }

    /// <summary>Looks for the route with the fewest checkpoints. A long road takes several frames.</summary>
    public void ComputeRoute() => Search([StartCheckpoint]).Forget();

    protected override void OnStart()
    {
        if (!Owner.TryGet<TrafficCar>(out var car))
        {
            Log.Error($"The game object {Owner.Name} does not contain the TrafficCar script.");
            return;
        }

        WarnUnless(car.TaxiMode, "taxi mode");
        WarnUnless(car.IsCarControlledByAI, "isCarControlledByAI");
        WarnUnless(car.CheckPointSearch, "CheckPointSearch");
    }

    private static void WarnUnless(bool isOn, string setting)
    {
        if (!isOn)
            Log.Warning($"Make sure to turn on the {setting} form TrafficCar in order for the car to follow the path.");
    }

    private async Routine Search(List<RoadCheckpoint> route)
    {
        RunningSearches++;
        for (var step = 1; route[^1] != EndCheckpoint && route[^1].NextCheckpoints is [var only] && !route.Contains(only); step++)
        {
            route.Add(only);
            if (step % StepsPerFrame == 0)
                await Wait.NextFrame();
        }

        if (route[^1] != EndCheckpoint)
        {
            foreach (var next in route[^1].NextCheckpoints.Except(route))
                Search([.. route, next]).Forget();
        }
        else if (BestRoute.Count == 0 || route.Count < BestRoute.Count)
        {
            BestRoute = route;
        }

        RunningSearches--;
    }
}
