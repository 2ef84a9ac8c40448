/*
 * Hands one strategy to the items on show, locks them, then listens for unlocked content and opens
 * the items with its id. Content announced before Init is not replayed here, so Init has to come
 * first.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Hud.Shop;

namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>
/// A counter in the laundry with its items on show. Every item stays locked until the player's rank unlocks its content.
/// </summary>
public sealed class Shop : Component
{
    private IShopStrategy? _strategy;
    private IContentUnlockService? _contentUnlockService;

    public required ShopType ShopType { get; init; }
    public required IReadOnlyList<ItemInstance> Items { get; init; }

    public IShopStrategy? Strategy => _strategy;

    public void Init(IShopStrategy shopStrategy, IContentUnlockService contentUnlockService)
    {
        _strategy = shopStrategy;
        foreach (var item in Items)
        {
            item.Init(shopStrategy);
            item.Locking(true);
        }

        // Subscribing comes after the locking, so the loop above cannot lock an item that this
        // service has just opened.
        _contentUnlockService = contentUnlockService;
        _contentUnlockService.OnContentUnlocked += UnlockContent;
    }

    public void UnlockContent(UnlockableContentBase newContent)
    {
        // Items that share the id open together; content that is not on show here changes nothing.
        foreach (var item in Items.Where(item => item.Id == newContent.ItemConfig.Id))
            item.Locking(false);
    }

    protected override void OnDestroyed()
    {
        // Without Init there is no subscription to undo.
        if (_contentUnlockService is not null)
            _contentUnlockService.OnContentUnlocked -= UnlockContent;
    }
}
