using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Player.Placement.Previews;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>
/// One place on the cafe counter. While a good is carried it shows a see-through copy where the good would stand; a good set
/// down here pops up in its own colours and can be taken back. One copy of each kind of good is made, on first use.
/// </summary>
public sealed class ItemDeliverArea : Component, IDeliverArea
{
    public const float PlaceSeconds = 0.5f;

    private readonly Dictionary<int, Item> _cachedItems = [];
    private Item? _item;
    private ItemConfig? _itemConfig;

    public event Action? OnItemUpdatedEvent;

    /// <summary>Where the good stands.</summary>
    public required SceneObject Point { get; init; }

    /// <summary>How a preview looks, apart from the good's own shape.</summary>
    public required Material OpacityMaterial { get; init; }

    /// <summary>What the player aims at; it takes the size of the good previewed.</summary>
    public required BoxCollider Collider { get; init; }

    public bool HasItem => _item is not null;

    /// <summary>The good previewed or set down here.</summary>
    public ItemType ItemType => _itemConfig?.Type ?? ItemType.NONE;

    public void Preview(ItemConfig config)
    {
        if (HasItem)
            return;

        var copy = CopyOf(config);
        if (copy is IDeliverable deliverable)
            (Collider.Center, Collider.Size) = (deliverable.BoundCenter, deliverable.BoundSize);

        // A copy taken back while it was still popping up would otherwise keep the size it had reached.
        copy.Owner.StopTweens();
        copy.Owner.LocalScale = Vector3.One;
        copy.Owner.SetActive(true);
        copy.Owner.Position = Point.Position;
        _itemConfig = config;
        copy.Owner.Get<PainterMaterial>()?.Paint(OpacityMaterial);
    }

    public void StopPreview()
    {
        if (HasItem)
            return;

        foreach (var copy in _cachedItems.Values)
            copy.Owner.SetActive(false);
        _itemConfig = null;
    }

    /// <summary>Sets the good down, only where it is being previewed and nothing stands yet.</summary>
    public void Deliver(ItemConfig config, Action onDeliverCallback)
    {
        if (HasItem || !Validate(config))
            return;

        var item = _item = CopyOf(config);
        _itemConfig = config;
        var good = item.Owner;
        good.SetActive(true);
        good.LocalScale = Vector3.Zero;
        good.Position = Point.Position;
        good.TweenScale(1f, PlaceSeconds);
        good.Get<PainterMaterial>()?.SetDefaultMaterial();
        onDeliverCallback();
        OnItemUpdatedEvent?.Invoke();
    }

    public bool Validate(ItemConfig config) => _itemConfig is { } shown && config is not null && shown.Id == config.Id;

    /// <summary>Hands the good set down here back to the player; it never came from the stock, so nothing is taken from it.</summary>
    public bool TryGrap(out int itemId, out bool isRemove)
    {
        isRemove = false;
        if (_itemConfig is not { } config || !HasItem)
        {
            itemId = -1;
            return false;
        }

        itemId = config.Id;
        Clear();
        OnItemUpdatedEvent?.Invoke();
        return true;
    }

    /// <summary>Takes the good set down here away, without a word to anyone.</summary>
    public void Clear()
    {
        if (_item is not { } item)
            return;

        item.Owner.StopTweens();
        item.Owner.SetActive(false);
        item.Owner.Get<PainterMaterial>()?.SetDefaultMaterial();
        (_item, _itemConfig) = (null, null);
    }

    private Item CopyOf(ItemConfig config) => _cachedItems.TryGetValue(config.Id, out var copy) ? copy : Duplicate(config);

    private Item Duplicate(ItemConfig config)
    {
        var prefab = config.DataConfig?.Prefab
            ?? throw new ArgumentException($"{config.Type} has no object to stand on the counter.", nameof(config));
        var copy = prefab.Instantiate(Owner).Require<Item>();
        copy.Owner.Get<PainterMaterial>()?.Init();
        _cachedItems[config.Id] = copy;
        return copy;
    }
}
