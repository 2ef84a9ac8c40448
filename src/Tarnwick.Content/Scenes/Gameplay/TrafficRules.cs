using Tarnwick.Content.Actors;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Content.Scenery.Street.Furniture;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Traffic;
using static Tarnwick.Content.Scenery.Street.StreetPlan;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>Sends cars round the two blocks that face each other, so that their ways never cross.</summary>
public static class TrafficRules
{
    private const int CarsPerLane = 3;
    private const int StreetKmh = 24;
    private const int CornerKmh = 13;

    // A car brakes in a little less than this. The zone is so short that one which can no longer stop in time has left it
    // before it stands, and drives on rather than wait on the crossing.
    private const float BrakingDistance = 5f;
    private const float StopZoneLength = 2f;

    private const float Lane = 2f;
    private const float SideLane = CrossStreetInnerKerb + Lane;
    private const float OutOfSight = 36f;

    // The near lane's way, from the middle of the road. The far lane's is the same, turned half round.
    private static readonly (float X, float Z, int Kmh)[] Way =
    [
        (SideLane, OutOfSight, StreetKmh),
        (SideLane + 0.3f, 7f, CornerKmh),
        (SideLane + 0.3f, Lane - 0.3f, RoadCheckpoint.SameLimit),
        (SideLane - 8f, Lane, StreetKmh),
        (SideLane - 18f, Lane + 0.2f, RoadCheckpoint.SameLimit),
        (5f - SideLane, Lane - 0.3f, CornerKmh),
        (-SideLane - 0.4f, Lane - 0.3f, RoadCheckpoint.SameLimit),
        (-SideLane, 10f, StreetKmh),
        (-SideLane, OutOfSight + 2f, RoadCheckpoint.SameLimit),
    ];

    /// <param name="isFarLaneOpen">False for a scene whose camera stands in that lane.</param>
    public static void Attach(SceneObject root, StreetParts street, bool isFarLaneOpen = true)
    {
        var traffic = root.AddChild("Traffic");
        traffic.Layer = Layers.Zones;
        AddLane(traffic, "Near lane", yaw: 0f);
        if (isFarLaneOpen)
            AddLane(traffic, "Far lane", yaw: 180f);
        AddCrossing(traffic, street.TrafficLights);
    }

    private static void AddLane(SceneObject traffic, string name, float yaw)
    {
        var lane = traffic.AddChild(name, new(0f, RoadLevel, CenterLine), new(0f, yaw, 0f));
        List<RoadCheckpoint> ahead = [];
        foreach (var (x, z, kmh) in Way.Reverse())
        {
            var checkpoint = lane.AddChild("Checkpoint", new(x, 0f, z));
            ahead = [checkpoint.Add(new RoadCheckpoint { SpeedLimit = kmh, NextCheckpoints = ahead })];
            AddTrigger(checkpoint, checkpoint.Position, new(2f));
        }

        lane.Add(new TrafficCarSpawner
        {
            Paints = Cars.Paints,
            CarTemplates = Cars.Templates,
            SpawnPoint = lane.AddChild("Spawn point", ahead[0].Owner.LocalPosition, new(0f, 180f, 0f)),
            StartingCheckpoint = ahead[0],
            NumberOfCarsToSpawn = CarsPerLane,
            TimeBetweenSpawning = (6f, 14f),
            DistanceKeptMin = 1.8f,
            DistanceKeptMax = 2.6f,
            RecklessnessMin = -3,
            RecklessnessMax = 2,
            Parent = traffic,
        });
    }

    private static void AddCrossing(SceneObject traffic, IReadOnlyList<TrafficLight> lights)
    {
        var (forTheLights, forPeople) = (AddStopZone("Stop for the lights"), AddStopZone("Stop for people"));
        var walk = TrafficLight.AddWalkLamps(traffic).Add(new RoadStopZone());
        traffic.Add(new RoadIntersection { Stops = [walk, forTheLights], Wait = 9f });

        // It reaches onto both kerbs, so that cars give way to somebody who is about to cross.
        var crossing = traffic.AddChild("Crossing");
        crossing.Add(new CrossingSensor { StopScripts = [forPeople], Pedestrians = LayerMask.Of(Layers.Player, Layers.People) });
        AddTrigger(crossing, Crossing.Center.At(RoadLevel), new(Crossing.Width, Crossing.Height + 0.8f));

        foreach (var (_, red, amber, green) in lights)
            crossing.Add(new TrafficLightView { Zones = [forTheLights, forPeople], Red = red, Amber = amber, Green = green });

        RoadStopZone AddStopZone(string name)
        {
            var zone = traffic.AddChild(name).Add(new RoadStopZone());
            var middle = Vector3.Back * (BrakingDistance - StopZoneLength / 2f);
            foreach (var light in lights)
                AddTrigger(zone.Owner, light.StopLine.PointToWorld(middle), new(StopZoneLength, Lane));
            return zone;
        }
    }

    // Clear of the ground, which would otherwise have to be tested against it at every step.
    private static void AddTrigger(SceneObject owner, Vector3 spot, Vector2 size) => owner.Add(new BoxCollider
    {
        Center = owner.PointToLocal(spot + Vector3.Up),
        Size = size.At(1f),
        IsTrigger = true,
    });
}
