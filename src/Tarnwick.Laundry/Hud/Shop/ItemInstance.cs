using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Hud.Shop;

/// <summary>
/// An item standing on a shop counter. Locked it shows the rank it needs and cannot be pointed at; unlocked it shows the
/// price of a pack, and looking at it or reaching for it goes to the counter's strategy.
/// </summary>
public class ItemInstance : InteractableView, IInteractableOld, IRaycastEnterHandler, IRaycastExitHandler
{
    public const string OnWayText = "on way";

    private ItemConfig? _itemConfig;
    private IShopStrategy? _strategy;

    /// <summary>The entry that names the item and the rank it needs; none for an item not yet on sale.</summary>
    public UnlockableContentBase? ItemUnlockableContent { get; init; }

    public required Label PriceText { get; init; }
    public SceneObject? LockingItem { get; init; }
    public SceneObject? UnlokingItem { get; init; }
    public IReadOnlyList<Collider> PointerColliders { get; init; } = [];

    public int Id => _itemConfig?.Id ?? -1;

    public ItemType? ProductType => _itemConfig?.Type;

    public virtual void Init(IShopStrategy strategy)
    {
        _strategy = strategy;
        if (ItemUnlockableContent is not null)
            _itemConfig = ItemUnlockableContent.ItemConfig;
    }

    public void OnRaycastEnter() => _strategy?.StartPreview(_itemConfig);

    public void OnRaycastExit() => _strategy?.StartPreview(null);

    public void Interact()
    {
        if (_itemConfig is not null)
            _strategy?.PerformPreview(_itemConfig);
    }

    public void Locking(bool locking)
    {
        LockingItem?.SetActive(locking);
        UnlokingItem?.SetActive(!locking);

        if (locking)
            PriceText.Text = ItemUnlockableContent is null ? OnWayText : $"{ItemUnlockableContent.RequiredLevel + 1}lvl";
        else if (_itemConfig is not null)
            PriceText.Text = Figures.Money(_itemConfig.PackPrice);

        foreach (var collider in PointerColliders)
            collider.Enabled = !locking;
    }
}
