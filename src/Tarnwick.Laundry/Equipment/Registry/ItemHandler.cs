/*
 * Creates, registers, finds and releases the items of the laundry. Create takes a view from the
 * pool of its kind, gives it the model and files it either as a ghost or as registered;
 * RegisterItemGhost later moves a ghost across, and Release ends both. Models live in one of two
 * storages, while views are kept only for registered items. Strategies turn saved forms into
 * models and tell which kinds are unlocked. Registering and releasing each request a save.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry.Strategies;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Equipment.Registry;

public sealed class ItemHandler : IItemHandler, IItemProducer
{
    private const int PreparedViews = 2;

    private readonly IItemConfigWrapper _wrapper;
    private readonly Dictionary<int, DiObjectPool<Item>> _pools = [];
    private readonly Dictionary<ItemType, IItemStrategy> _strategies = [];
    private readonly Dictionary<ItemCategory, IItemStrategy> _strategiesByCategory = [];
    /// <summary>
    /// Keeps the order of registration, which the searches below rely on when several views match.
    /// </summary>
    private readonly OrderedDictionary<Guid, Item> _itemInstances = [];
    private readonly ItemStorage _itemStorage = new();
    /// <summary>
    /// The models of ghosts. They move to the main storage on registration, so a model is in one
    /// storage at a time.
    /// </summary>
    private readonly ItemStorage _tempModels = new();

    public ItemHandler(DiObjectPoolFactory poolFactory, IItemConfigWrapper wrapper, IItemStrategy[] strategies)
    {
        _wrapper = wrapper;

        var pooled = SceneObject.Create("PooledItems");
        foreach (var (id, config) in wrapper.Configs)
        {
            // A kind without data has no prefab and gets no pool, so no view of it can be created.
            if (config.DataConfig?.Prefab is { } prefab)
            {
                var parent = pooled.AddChild($"{prefab.Sample.Require<Item>().GetType().Name}_{id}");
                _pools.Add(id, poolFactory.GetObjectPool<Item>(prefab, parent, PreparedViews));
            }
        }

        foreach (var strategy in strategies)
        {
            // Two strategies for one type make Add throw at startup. A category may have several,
            // and the first in the array serves the types that have none of their own.
            _strategies.Add(strategy.Type, strategy);
            _strategiesByCategory.TryAdd(strategy.Category, strategy);
        }
    }

    public event Action<Item>? OnViewCreatedEvent;

    public event Action<Item>? OnViewRemovedEvent;

    public event Action<ItemModel>? OnModelCreatedEvent;

    public event Action<ItemModel>? OnModelRemovedEvent;

    public int Count => _itemStorage.Count;

    public void AddInitial(Item item, ItemModel model)
    {
        RefuseTwin(model);
        item.Init(model, isInitial: true);
        Register(item, model);
        AnnounceCreated(item, model);
    }

    public Item Create(int id, bool ghost) => Create(GetModel(id), ghost);

    public Item Create(ItemModel model, bool ghost)
    {
        RefuseTwin(model);
        var view = _pools[model.Id].Get();
        view.Init(model, isInitial: false);
        // A ghost's view is not listed, so GetView and HasView miss it, although GetModel finds
        // its model.
        if (ghost)
            _tempModels.Add(model);
        else
            Register(view, model);

        AnnounceCreated(view, model);
        return view;
    }

    /// <summary>
    /// Does nothing for an item that is not a ghost, so a second call is harmless. No creation
    /// event follows, because Create raised it when the ghost was made.
    /// </summary>
    public void RegisterItemGhost(Item item)
    {
        if (_tempModels.Get(item.GUID) is not { } model)
            return;

        _tempModels.Remove(model);
        Register(item, model);
    }

    /// <summary>
    /// An item whose Guid is unknown is ignored, so releasing twice does not return a view to its
    /// pool twice. The model is removed from both storages because it may be in either. Listeners
    /// are told last, when lookups by Guid no longer find the item.
    /// </summary>
    public void Release(Item item)
    {
        if (GetModel(item.GUID) is not { } model)
            return;

        _pools[item.Id].Release(item);
        _itemStorage.Remove(model);
        _tempModels.Remove(model);
        _itemInstances.Remove(model.Guid);
        SaveRequest.For<ItemData>();
        OnViewRemovedEvent?.Invoke(item);
        OnModelRemovedEvent?.Invoke(model);
    }

    public Item? GetView(Guid guid) => _itemInstances.GetValueOrDefault(guid);

    public bool HasView(Guid value) => _itemInstances.ContainsKey(value);

    /// <summary>
    /// Gives the earliest registered match. The predicate runs only on views that are a T and of
    /// the right type.
    /// </summary>
    public T? GetFirstOf<T>(ItemType type, Func<T, bool> predicate)
        where T : class
    {
        foreach (var view in _itemInstances.Values)
        {
            if (view is T candidate && _wrapper.GetConfigBy(view.Id).Type == type && predicate(candidate))
                return candidate;
        }

        return null;
    }

    public T? GetFirstAndMax<T>(ItemType type, Func<T, bool> predicate)
        where T : class
    {
        (T? View, int Level) best = (null, int.MinValue);
        foreach (var view in _itemInstances.Values)
        {
            var config = _wrapper.GetConfigBy(view.Id);
            if (view is not T candidate || config.Type != type || config.DataConfig is not DeviceConfiguration device)
                continue;
            // Starting from the lowest int lets any level win at first, and the >= lets a later
            // equal replace an earlier one: levels 2, 3, 3 give the second 3.
            if (predicate(candidate) && device.Level >= best.Level)
                best = (candidate, device.Level);
        }

        return best.View;
    }

    public ItemModel? GetModel(Guid guid) => _itemStorage.Get(guid) ?? _tempModels.Get(guid);

    /// <summary>
    /// The config's ItemDTO is made anew at each read, so two calls with one id give models with
    /// different Guids.
    /// </summary>
    public ItemModel GetModel(int id) => GetModel(DataOf(_wrapper.GetConfigBy(id)).ItemDTO);

    public ItemModel GetModel(ItemDTO itemDTO) => StrategyOf(_wrapper.GetConfigBy(itemDTO.Id)).GetItemModel(itemDTO);

    public List<T> GetAllModelsOf<T>() => [.. _itemStorage.GetAll().OfType<T>()];

    public List<ItemDTO> GetAllItemDTOs() => _itemStorage.GetAllItemDTOs();

    /// <summary>
    /// The type must match exactly, so data of a class derived from T is left out. That test comes
    /// first, so strategies are asked only about data of type T.
    /// </summary>
    public List<T> GetUnlockedConfigs<T>()
        where T : ItemDataConfig =>
    [
        .. _wrapper.Configs.Values
            .Where(config => config.DataConfig?.GetType() == typeof(T) && StrategyOf(config).IsUnlocked(config.DataConfig))
            .Select(DataOf)
            .Cast<T>(),
    ];

    /// <summary>
    /// Covers registered items only; the models of ghosts are left as they are.
    /// </summary>
    public void ResetAllItems()
    {
        foreach (var model in _itemStorage.GetAll())
            model.Reset();
    }

    private static ItemDataConfig DataOf(ItemConfig config) =>
        config.DataConfig ?? throw new InvalidOperationException($"Item {config.Id} has no data to be made from.");

    // The ten consumables have a type each and share the strategy of their category.
    private IItemStrategy StrategyOf(ItemConfig config) =>
        _strategies.GetValueOrDefault(config.Type) ?? _strategiesByCategory[DataOf(config).Category];

    // Checked before a view is taken, so that a save that lists an item twice leaves nothing half made.
    private void RefuseTwin(ItemModel model)
    {
        if (GetModel(model.Guid) is not null)
            throw new InvalidOperationException($"Item {model.Guid} is in the laundry already.");
    }

    /// <summary>
    /// Storage and view list are filled together under one Guid, and Release empties them together.
    /// Both must agree, or an item would be saved but not found, or the reverse.
    /// </summary>
    private void Register(Item item, ItemModel model)
    {
        _itemStorage.Add(model);
        _itemInstances.Add(model.Guid, item);
        SaveRequest.For<ItemData>();
    }

    private void AnnounceCreated(Item item, ItemModel model)
    {
        OnViewCreatedEvent?.Invoke(item);
        OnModelCreatedEvent?.Invoke(model);
    }
}
