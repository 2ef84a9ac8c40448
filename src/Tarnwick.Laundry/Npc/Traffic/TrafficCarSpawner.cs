using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Npc.Traffic;

/// <summary>Keeps a number of cars on one road: each that leaves it comes back at the start as another.</summary>
public sealed class TrafficCarSpawner : Component
{
    private const int PrewarmedCars = 3;

    [Inject] private readonly Container _container;

    private (ObjectPool<TrafficCar> Cars, Action<TrafficCar> Release)[] _pools = [];
    private float _secondsToNextCar;

    public required IReadOnlyList<Material> Paints { get; init; }
    public required IReadOnlyList<Template<TrafficCar>> CarTemplates { get; init; }

    /// <summary>A new car has no speed limit and stands, so it must appear inside a checkpoint that gives it one.</summary>
    public required SceneObject SpawnPoint { get; init; }

    public required RoadCheckpoint StartingCheckpoint { get; init; }
    public int NumberOfCarsToSpawn { get; init; } = 1;
    public (float Min, float Max) TimeBetweenSpawning { get; init; } = (6f, 8f);
    public float DistanceKeptMin { get; init; } = 2f;
    public float DistanceKeptMax { get; init; } = 2f;
    public int RecklessnessMin { get; init; }
    public int RecklessnessMax { get; init; }
    public SceneObject? Parent { get; init; }

    /// <summary>How many cars are on the road now.</summary>
    public int NumberOfCarsToSpawned { get; private set; }

    /// <summary>Sends out a car, unless the road is full or the last one has only just left.</summary>
    public void TrySpawn()
    {
        if (_secondsToNextCar > 0f || NumberOfCarsToSpawned >= NumberOfCarsToSpawn || _pools is [] || IsDestroyed)
            return;

        var dice = Dice.Shared;
        var (cars, release) = dice.Pick(_pools);
        var car = cars.Get();
        car.Owner.SetPose(SpawnPoint.Position, SpawnPoint.Rotation);
        car.Init(release);
        SetNewRandomMaterial(car);
        car.CheckPointSearch = car.IsCarControlledByAI = true;
        car.DistanceFromObjects = dice.Range(DistanceKeptMin, DistanceKeptMax);
        car.RecklessnessThreshold = dice.Range(RecklessnessMin, RecklessnessMax);
        car.NextCheckpoint = StartingCheckpoint;

        NumberOfCarsToSpawned++;
        _secondsToNextCar = dice.Range(TimeBetweenSpawning.Min, TimeBetweenSpawning.Max);
    }

    public void SetNewRandomMaterial(TrafficCar car)
    {
        if (Paints.Count == 0)
            Log.Warning("Not installed materials");
        else
            car.SetMaterial(Dice.Shared.Pick(Paints));
    }

    protected override void OnStart()
    {
        var parent = Parent ?? SceneObject.Create("Cars");
        _pools = [.. CarTemplates.Select(template => PoolOf(template, parent))];
    }

    protected override void OnUpdate()
    {
        _secondsToNextCar -= Time.Delta;
        TrySpawn();
    }

    private (ObjectPool<TrafficCar>, Action<TrafficCar>) PoolOf(Template template, SceneObject parent)
    {
        var pool = new DiObjectPool<TrafficCar>(new(_container), template, parent, PrewarmedCars);
        return (pool, Release);

        void Release(TrafficCar car)
        {
            if (!car.Owner.IsActiveSelf)
                return;

            pool.Release(car);
            NumberOfCarsToSpawned--;
        }
    }
}
