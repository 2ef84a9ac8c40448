using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;

namespace Tarnwick.Laundry.Hud.Tablet.Shop;

/// <summary>
/// A shop cell: one click buys one unit at the catalogue price. Goods that stand in the laundry go to the warehouse at once;
/// washing aids, which live on the shelves, come as a delivery.
/// </summary>
public sealed class ProductInternetUI : Component
{
    private Transaction _transaction = Transaction.Coins(0);
    private Equipment.Storage.Warehouse? _warehouse;
    private IPurchaseService? _purchaseService;
    private IItemHandler? _itemHandler;
    private ItemConfig? _itemConfig;
    private ISoundNode? _sourceNode;
    private SceneObject? _pointQueuePanel;

    public required PhraseLabel LocalizationText { get; init; }
    public required Label PriceProduct { get; init; }
    public required Image ImageProduct { get; init; }
    public required ButtonBehavior PayButton { get; init; }
    public required Label TipBonusLabel { get; init; }
    public PointEnterSoundTrigger? SoundTrigger { get; init; }
    public SoundEnum ButtonPressedSound { get; init; } = SoundEnum.INTERNET_SHOP_BUTTON_PRESS;
    public SoundEnum ButtonSuccesSound { get; init; } = SoundEnum.INTERNET_SHOP_PURCHASE_SUCCESFUL;
    public SoundEnum ButtonFailSound { get; init; } = SoundEnum.INTERNET_SHOP_PURCHASE_FAILED;

    public ItemConfig? ItemConfig => _itemConfig;

    public ItemType ItemType { get; private set; }

    public WarehouseAnimHandler? WarehouseAnimHandler { get; private set; }

    public void Init(
        ItemConfig config, Equipment.Storage.Warehouse warehouse, IPurchaseService purchaseService, IItemHandler itemHandler,
        ISoundNode? sourceNode, WarehouseAnimHandler warehouseAnimHandler, SceneObject? pointQueuePanel)
    {
        (_itemConfig, _warehouse, _purchaseService, _itemHandler) = (config, warehouse, purchaseService, itemHandler);
        (_sourceNode, WarehouseAnimHandler, _pointQueuePanel) = (sourceNode, warehouseAnimHandler, pointQueuePanel);
        _transaction = config.PackPrice;
        ItemType = config.Type;
        LocalizationText.Phrase = config.ItemView.ItemNameTerm;
        ImageProduct.Sprite = config.ItemView.Icon;
        PriceProduct.Text = Figures.Price(_transaction);
        SoundTrigger?.SoundNode = sourceNode;
        PayButton.Init(OnClickPay);
        if (config.DataConfig is FurnitureConfig furniture)
        {
            TipBonusLabel.Owner.SetActive(furniture.TipBonus != 0f);
            TipBonusLabel.Text = TipBonusText(furniture.TipBonus);
        }
    }

    /// <summary>"+15%" for 0.15: the bonus as a percentage, without trailing zeros, as the player's language writes it.</summary>
    public static string TipBonusText(float tipBonus) => "+" + Figures.Percent((double)((decimal)tipBonus * 100m));

    public void OnClickPay()
    {
        _purchaseService?.TryPurchase(new(_transaction, OperationType.ITEM_BUY), SuccesPay, FailPay);
        PlaySound(ButtonPressedSound);
    }

    public void PlaySound(SoundEnum sound) => _sourceNode?.Play(sound);

    private void SuccesPay()
    {
        if (_itemConfig is not { } config)
            return;

        if (config.DataConfig?.Category == ItemCategory.Chemicals)
        {
            // A washing aid has no place in the warehouse: it arrives as a box for the shelves.
            // At once, as the money is gone: see the cart.
            SignalsHub.DispatchSync(new DeliveryOrderCreatedSignal([config.Id]));
        }
        else
        {
            _warehouse?.Add(_itemHandler!.GetModel(config.Id));
        }

        PlaySound(ButtonSuccesSound);
        var from = ImageProduct.Rect.ScreenRect.Center;
        SignalsHub.DispatchAsync(new CreateProductDeliveryAnimSignal(config.ItemView.Icon, from, _pointQueuePanel));
    }

    private void FailPay() => PlaySound(ButtonFailSound);
}
