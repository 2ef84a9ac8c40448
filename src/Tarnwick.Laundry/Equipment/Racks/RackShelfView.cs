using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Equipment.Racks;

/// <summary>One shelf of a rack. It can be looked at only while the player carries a box.</summary>
public sealed class RackShelfView : Component, IPlaceableArea
{
    private IRacksService _racksService;
    private IPrefabPool _prefabPool;

    /// <summary>Where a customer stands to take from it.</summary>
    public required Point TargetPoint { get; init; }

    public required ItemsGridView Grid { get; init; }

    public required BoxCollider InteractionCollider { get; init; }

    /// <summary>The only item that it takes, if it is dedicated to one.</summary>
    public ItemConfig? SpecificItem { get; init; }

    /// <summary>The label of a dedicated shelf, and the picture on it.</summary>
    public SceneObject? SpecificItemMarker { get; init; }

    public Image? SpecificItemIcon { get; init; }

    public int ItemsCount => Grid.Items.Count;

    [Inject]
    public void Construct(IRacksService racksService, IPrefabPool prefabPool) =>
        (_racksService, _prefabPool) = (racksService, prefabPool);

    public int CalculateAvailableItemsCount(IGridItem item) => Grid.CalculateGrid(item) - ItemsCount;

    public bool CanPlaceItem(IGridItem item) => _racksService.CanPlaceAtShelf(this, item);

    /// <summary>Whether <see cref="CanPlaceItem"/> would say yes, without claiming an empty shelf for the item.</summary>
    public bool WouldTake(IGridItem item) => _racksService.Accepts(this, item);

    public void PlaceItem(IGridItem item)
    {
        Grid.CalculateGrid(item);
        Grid.AddItemAnimated(item);
        _racksService.Add(this, item.ItemId);
    }

    /// <summary>Shows an item that the stock counts already.</summary>
    public void PlaceItemSilent(IGridItem item)
    {
        Grid.CalculateGrid(item);
        Grid.AddItem(item);
    }

    public void PopItem()
    {
        if (RemoveItem() is { } item)
            _prefabPool.Despawn(item.Owner);
    }

    public IGridItem? RemoveItem()
    {
        if (!Grid.TryPeekItem(out var item))
            return null;

        Grid.RemoveItem(item);
        _racksService.Remove(this, 1);
        return item;
    }

    public void UpdateView(ItemConfig? config)
    {
        SpecificItemMarker?.SetActive(config is not null);
        SpecificItemIcon?.Sprite = config?.ItemView.Icon;
    }

    public void DisableInteraction() => InteractionCollider.Enabled = false;

    protected override void OnEnabled()
    {
        DisableInteraction();
        SignalsHub.AddListener<BoxGrabbedSignal>(OnBoxGrabbed);
        SignalsHub.AddListener<BoxDroppedSignal>(OnBoxDropped);
        SignalsHub.AddListener<ItemPlacedSignal>(OnItemPlaced);
    }

    protected override void OnDisabled()
    {
        SignalsHub.RemoveListener<BoxGrabbedSignal>(OnBoxGrabbed);
        SignalsHub.RemoveListener<BoxDroppedSignal>(OnBoxDropped);
        SignalsHub.RemoveListener<ItemPlacedSignal>(OnItemPlaced);
    }

    private void OnBoxGrabbed(BoxGrabbedSignal signal) => InteractionCollider.Enabled = true;

    private void OnBoxDropped(BoxDroppedSignal signal) => DisableInteraction();

    // Only a binned box counts as dropped. One that is put down or unpacked leaves the hands empty too.
    private void OnItemPlaced(ItemPlacedSignal signal) => DisableInteraction();
}
