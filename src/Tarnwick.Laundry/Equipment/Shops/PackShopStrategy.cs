using Tarnwick.Engine;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;

namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>
/// A counter that sells a whole pack on the spot when the player reaches for an item, and stocks it at once.
/// </summary>
public abstract class PackShopStrategy : IShopStrategy, IShopEventHandler
{
    private readonly IPurchaseService _purchaseService;
    private readonly ISourceNode<SoundEnum>? _soundNode;
    private readonly SoundEnum _soundSuccesfulPay = SoundEnum.OFFLINE_SHOP_PURCHASE_SUCCESFUL;
    private readonly SoundEnum _soundFailPay = SoundEnum.OFFLINE_SHOP_PURCHASE_FAILED;
    private readonly WarehouseAnimHandler _warehouseAnimHandler;

    protected PackShopStrategy(IPurchaseService purchaseService, Source<SoundEnum> source, WarehouseAnimHandler warehouseAnimHandler)
    {
        _purchaseService = purchaseService;
        _soundNode = source.GetOrCreateNode(this);
        _warehouseAnimHandler = warehouseAnimHandler;
    }

    public event Action<ItemConfig?>? OnStartPreviewEvent;

    public event Action<ItemConfig>? OnPerformPreviewEvent;

    public abstract ShopType ShopType { get; }

    public void StartPreview(ItemConfig? itemData) => OnStartPreviewEvent?.Invoke(itemData);

    /// <summary>Tries to buy a pack; the reach is reported whatever came of it.</summary>
    public void PerformPreview(ItemConfig itemData)
    {
        _purchaseService.TryPurchase(
            new(itemData.PackPrice, OperationType.ITEM_BUY),
            () => OnPurchased(itemData),
            () => _soundNode?.Play(_soundFailPay));
        OnPerformPreviewEvent?.Invoke(itemData);
    }

    /// <summary>Puts a bought pack into the stock it belongs to.</summary>
    protected abstract void Stock(ItemConfig itemData, int amount);

    private void OnPurchased(ItemConfig itemData)
    {
        Stock(itemData, itemData.CountInPack);
        _soundNode?.Play(_soundSuccesfulPay);
        var screen = World.Current.Platform.Display.Resolution.Size;
        _warehouseAnimHandler.CreateAnim(itemData.ItemView.Icon, new Vector2(screen.X / 2f, screen.Y / 2f), null, null);
    }
}
