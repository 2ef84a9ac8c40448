using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.OlderModes.Building;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Laundry.Player.Raycasts;
using IPlayerRecord = Tarnwick.Laundry.Framework.Saves.Storages.Player.IPlayerDataHandler;
using ISessionStore = Tarnwick.Laundry.Framework.Saves.IPlayerDataHandler;

namespace Tarnwick.Laundry.Equipment.Building;

/// <summary>Puts saved and new equipment into the world, and keeps the path grid in step with where it stands.</summary>
public sealed class EquipmentBuilder(
    IItemHandler handler,
    IItemProducer producer,
    IPathfindingWrapper paths,
    IInitialItemStorage storage,
    IPlayerRecord playerRecord,
    ISessionStore sessionStore,
    IGameModeSwitcher switcher) : IInitializable
{
    private readonly RecoverItemsProcess _recovery = new(handler);
    private readonly ObstacleTracker _obstacles = new(paths);
    private Stack<ItemModel> _queue = [];

    public event Action? OnQueueItemsEnded;

    public IWaitableProcess CreateItemsRecoverEquipmentProcess => _recovery;

    /// <summary>The saved items that could not be rebuilt. They stay in the save, for a version of the game that can.</summary>
    public IReadOnlyList<ItemDataWrapper> Unrestored => _recovery.Unrestored;

    public void Initialize()
    {
        producer.OnViewRemovedEvent += OnViewRemoved;
        SignalsHub.AddListener<ItemPlacedSignal>(signal => _obstacles.Occupy(signal.Item));

        // The grid may have been laid anew over the object's place while it was away.
        SignalsHub.AddListener<ItemPlacingCanceledSignal>(signal => _obstacles.Occupy(signal.Item));

        if (switcher.GetGameMode(GameModeType.BUILDING) is not BuildingMode building)
            return;

        building.OnPlaceObject += _ => GetFromQueue();
        building.OnTakePlacedObject += _ => ResetQueue();
        building.OnPlaceObject += _obstacles.Occupy;
        building.OnTakePlacedObject += OnObjectPickedUp;
        building.OnObjectRemoveEvent += OnObjectPickedUp;
    }

    /// <summary>A new item of a kind, ready to be carried.</summary>
    public Item Construct(int id, bool ghost) => Initialized(handler.Create(id, ghost));

    public Item Construct(ItemModel itemModel) => Initialized(handler.Create(itemModel, ghost: false));

    /// <summary>Builds the last of the models now, and the one before it at each <see cref="GetFromQueue"/>.</summary>
    public void ConstructAsQueue(List<ItemModel> itemModels)
    {
        _queue = new(itemModels);
        GetFromQueue();
    }

    public void GetFromQueue()
    {
        if (_queue.TryPop(out var next))
            Construct(next);
        else
            OnQueueItemsEnded?.Invoke();
    }

    public void ResetQueue() => _queue.Clear();

    /// <summary>Furnishes the laundry as it was saved or, in a new game, with what the scene was built with.</summary>
    public async Routine CreateAll(ItemDataWrapper[] wrappers)
    {
        // The flag is in a file of its own, and is lost when that is damaged. A save with items is not a new game.
        var isNewLaundry = !playerRecord.GameWasInitialized && wrappers.Length == 0;
        foreach (var standing in storage.PreLoadedItems)
        {
            if (isNewLaundry)
                Adopt(standing);
            else
                standing.Item.Owner.SetActive(false);
        }

        var byKind = wrappers.GroupBy(wrapper => wrapper.ItemDTO.Id).SelectMany(kind => kind);
        await _recovery.Invoke([.. byKind], _obstacles.Occupy);

        // From now on the save writes the registry rather than what was loaded, with what could not be rebuilt at its end.
        SaveRequest.For<ItemData>();

        // The items and the flag go to disk in one save: the flag without them would mean an empty laundry for good.
        if (!playerRecord.GameWasInitialized && handler.Count > 0)
        {
            playerRecord.InitializeGame();
            sessionStore.SaveImmediately();
        }

        await Wait.FixedStep();
        paths.ScanAll();
    }

    private static Item Initialized(Item item)
    {
        item.Raycastable.Implements<IPickable>()?.Initialize();
        return item;
    }

    private void Adopt(PreLoadedItem standing)
    {
        var item = Initialized(standing.Item);
        if (item.Raycastable.HasImplements<IPickable>(out var pickable))
        {
            pickable.ReplaceTo(item.Owner.Position, item.Owner.Euler);
            _obstacles.Occupy(pickable);
        }

        if (pickable is IPlaceableOnTop below && standing.ConnectedObject?.Get<IPlaceableOnTop>() is { } above)
            above.StackOn(below);

        handler.AddInitial(item, handler.GetModel(standing.Config.Id));
    }

    private void OnObjectPickedUp(IRaycastable raycastable)
    {
        if (raycastable.Implements<IPickable>() is { } pickable)
            _obstacles.Vacate(pickable);
    }

    private void OnViewRemoved(Item view)
    {
        if (view.Raycastable.HasImplements<IPickable>(out var pickable))
            _obstacles.Vacate(pickable);
    }
}
