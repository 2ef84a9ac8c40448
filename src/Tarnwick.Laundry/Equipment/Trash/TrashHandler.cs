/*
 * Initialize brings back the saved pieces and starts a loop that runs until the laundry setup is
 * destroyed. Each round waits for an order, a count below the maximum and a cleaner, then tests
 * one random floor point and drops a piece there if it can be reached and is free. Create and
 * Remove mirror each other and keep the pool, the storage, the subscription and the reported count
 * in step. New litter needs SetCleaner to have been called, but restored pieces do not.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Rooms.Modificators;

namespace Tarnwick.Laundry.Equipment.Trash;

/// <summary>
/// Drops litter, one piece at a time, at free spots of the open rooms' floors that the cleaner can walk to, while customers
/// are being served; and keeps the pieces in play until they are cleaned.
/// </summary>
public sealed class TrashHandler : IInitializable
{
    /// <summary>
    /// The starting capacity of the overlap list, not a limit that the list keeps.
    /// </summary>
    private const int OverlapRoom = 3;

    private readonly IPathfindingWrapper _wrapper;
    private readonly IOrderProcessor _processor;
    private readonly RoomHandler _roomHandler;
    private readonly LaundrySetup _laundrySetup;
    private readonly TrashStorage _storage = new();
    private readonly OverlapConfig _overlapConfig;
    private readonly IPrefabPool _prefabPool;
    private readonly IRandomService _randomService;
    private readonly PhysicsSystem _physics;
    private readonly TrashData _data;
    private readonly float _spawnFrequency = 1f;
    private readonly List<Template<TrashObject>> _templates;
    private readonly List<Collider> _overlaps = new(OverlapRoom);
    private ITransformable? _cleaner;

    public TrashHandler(
        IPathfindingWrapper wrapper,
        IReadonlyAggregator aggregator,
        ITrashConfig trashConfig,
        IOrderProcessor processor,
        RoomHandler roomHandler,
        LaundrySetup laundrySetup,
        IPrefabPool prefabPool,
        IRandomService randomService,
        PhysicsSystem physics)
    {
        (_wrapper, _processor, _roomHandler, _laundrySetup) = (wrapper, processor, roomHandler, laundrySetup);
        (_prefabPool, _randomService, _physics) = (prefabPool, randomService, physics);
        _data = aggregator.GetData<TrashData>();
        var config = trashConfig.TrashConfig;
        MaxTrashAmount = config.MaxAmount;
        _spawnFrequency = config.SpawnFrequency;
        _overlapConfig = config.OverlapConfig;
        _templates = [.. config.Prefabs];
    }

    public event Action<int>? OnChangeCount;

    public event Action? OnTrashCleaned;

    /// <summary>Raised for every piece that comes into play, restored or new.</summary>
    public event Action<TrashObject>? OnTrashInited;

    public int MaxTrashAmount { get; }

    public int CurrentTrashAmount => _storage.Count;

    public IReadOnlySet<TrashObject> GetAll() => _storage.GetAll();

    /// <summary>Litter falls only where this body can walk to.</summary>
    public void SetCleaner(ITransformable cleaner) => _cleaner = cleaner;

    public void Initialize()
    {
        // Copied before the data is given this handler, so the loop below walks a list that
        // neither Init nor Create can change.
        var saved = _data.Positions.ToList();
        _data.Init(this);

        // What lay on the floor when the game was saved is saved again, so litter lasts until someone cleans it.
        foreach (var position in saved)
            Create(position, isNeedSave: true);
        // Not awaited, so Initialize returns while the loop goes on.
        SpawnLoop().Forget();
    }

    /// <summary>Takes a cleaned piece out of play.</summary>
    public void Remove(TrashObject trash)
    {
        _prefabPool.Despawn(trash.Owner);
        _storage.Remove(trash);
        // The pool may hand the same object out again, and a subscription left behind would then
        // run Remove twice for one cleaning.
        trash.OnCleanedEndEvent -= Remove;
        OnChangeCount?.Invoke(_storage.Count);
        OnTrashCleaned?.Invoke();
        SaveRequest.For<TrashData>();
    }

    /// <summary>
    /// Asks for no save itself: TryCreate does so once the piece is known to have survived.
    /// </summary>
    private TrashObject Create(Vector3 point, bool isNeedSave)
    {
        var template = _randomService.Sample(_templates);
        var spawned = _prefabPool.Spawn(template, point, Quaternion.Identity);
        spawned.Rotation = Quaternion.FromEuler(0f, _randomService.Float(0f, 360f), 0f);
        var piece = spawned.Require<TrashObject>();
        piece.Init(isNeedSave);
        // Stored before the events are raised, so listeners already see the new piece in the
        // count.
        _storage.Add(piece);
        piece.OnCleanedEndEvent += Remove;
        OnChangeCount?.Invoke(_storage.Count);
        OnTrashInited?.Invoke(piece);
        return piece;
    }

    private async Routine SpawnLoop()
    {
        // Waiting for a chance allocates nothing from frame to frame, unlike a fresh attempt in each.
        Func<bool> mayTry = () => _laundrySetup.IsDestroyed || MayCreate();
        while (!_laundrySetup.IsDestroyed)
        {
            // The wait also ends when the setup is destroyed, so the check below must come before
            // any attempt.
            await Wait.Until(mayTry);
            if (_laundrySetup.IsDestroyed)
                return;
            // Only a dropped piece starts the full pause. With a frequency of 5, the next try
            // comes 5 seconds after a success, but one frame after a failure, with a newly drawn
            // point.
            if (await TryCreate())
                await Wait.Seconds(_spawnFrequency);
            else
                await Wait.NextFrame();
        }
    }

    /// <summary>
    /// With a maximum of 10, a piece may fall while 9 lie about, and then none until one is
    /// removed.
    /// </summary>
    private bool MayCreate() => _processor.HasAnyOrder() && _storage.Count < MaxTrashAmount && _cleaner is not null;

    private async Routine<bool> TryCreate()
    {
        if (!MayCreate() || _cleaner is not { } cleaner)
            return false;
        if (GetSpawnPosition() is not { } point)
            return false;
        // The path is asked for before the overlap because it has to be awaited. Nothing is
        // awaited between the overlap test and Create, so the spot is judged as it is at the drop.
        if (!await _wrapper.CanBeReached(cleaner.Owner.Position, point))
            return false;

        // The list is shared by all attempts, so hits from an earlier point must not count against
        // this one.
        _overlaps.Clear();
        _physics.Overlap(Volume.Sphere(point, _overlapConfig.Radius), _overlaps, _overlapConfig.Mask);
        if (_overlaps.Count > 0)
            return false;

        // The scene may have begun to go while the way was being looked for.
        var piece = Create(point, isNeedSave: true);
        if (piece.Owner.IsDestroyed)
        {
            // Undoes what Create did, so a destroyed piece does not stay in the count.
            Remove(piece);
            return false;
        }

        SaveRequest.For<TrashData>();
        return true;
    }

    /// <summary>
    /// Returns null when no open room has a floor modificator or the drawn floor has no areas; the
    /// loop then tries again in the next frame.
    /// </summary>
    private Vector3? GetSpawnPosition()
    {
        List<FloorBoundModificator> floors = [];
        foreach (var room in _roomHandler.OpenedRooms)
        {
            if (room.TryGetModificator<FloorBoundModificator>(out var floor))
                floors.Add(floor);
        }

        if (floors.Count == 0)
            return null;

        // The floor is drawn before the area, so a room with four areas enters the first draw
        // once, just like a room with one.
        var areas = _randomService.Sample(floors).GetBounds();
        if (areas.Count == 0)
            return null;

        var point = _randomService.Sample(areas).GetRandomPointInBounds();
        // The height is dropped whatever the bounds gave: (2, 1.5, 3) becomes (2, 0, 3).
        return point with { Y = 0f };
    }
}
