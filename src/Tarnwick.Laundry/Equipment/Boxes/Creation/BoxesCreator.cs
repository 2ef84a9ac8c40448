using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Equipment.Boxes.Creation;

/// <summary>Turns an item id into a box of the kind that the item travels in, and rebuilds saved boxes.</summary>
public sealed class BoxesCreator(
    IItemConfigWrapper configs,
    DeliveryBoxesConfig boxesConfig,
    BoxesPrefabProvider prefabs,
    IEnumerable<IBoxesFactory> factories) : IBoxesCreator, IContainerConstructable
{
    private readonly Dictionary<BoxType, IBoxesFactory> _factories = factories.ToDictionary(factory => factory.Type);

    public BoxView Create(int itemId)
    {
        var config = configs.GetConfigBy(itemId);
        var kind = boxesConfig.KindOf(config.Type);
        var view = _factories[kind].Create(config, prefabs.Of(kind));
        return Announce(view, Guid.NewGuid());
    }

    public void Create(BoxItemData data) => Restore(data);

    /// <summary>
    /// The kind comes from the record itself: an emptied box of consumables is saved with item id 0, which is also the id of
    /// the first kind in the catalogue, and would otherwise come back as whatever box that kind travels in.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The record names a kind of item that the catalogue does not have.</exception>
    public BoxView Restore(BoxItemData data)
    {
        var isEmpty = data is ConsumablesBoxItemData { ItemsCount: 0 };
        var config = isEmpty ? null : configs.GetConfigBy(data.ItemId);
        var view = _factories[data.Type].Create(data, config, prefabs.Of(data.Type));
        return Announce(view, data.Guid);
    }

    private static BoxView Announce(BoxView view, Guid guid)
    {
        view.Init(new BoxModel(0, guid), isInitial: false);
        SignalsHub.DispatchSync(new BoxCreatedSignal(view));
        return view;
    }
}
