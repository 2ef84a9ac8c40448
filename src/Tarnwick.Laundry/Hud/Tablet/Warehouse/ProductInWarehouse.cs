/*
 * Shows one warehouse row and carries out placing and selling for it. One of the three Init
 * overloads sets the row up as items, a washing aid or a cafe good, and binds the buttons to the
 * matching handlers. Selling takes two steps: the sale button opens the confirm window, which
 * later calls back SaleItem, SaleService or SaleFood with the amount. These take the goods from
 * their store, credit the sale and lower the row's own count, and the row removes itself when
 * nothing is left.
 */
using System.Globalization;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Naming;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Orders.Services;

namespace Tarnwick.Laundry.Hud.Tablet.Warehouse;

/// <summary>
/// One row of the warehouse: a single item, a stack of one kind, a washing aid or a cafe good in stock. Items can be placed from here; all
/// can be sold, in the amount chosen in the sale window.
/// </summary>
public sealed class ProductInWarehouse : Window
{
    /// <summary>
    /// Filled for item rows only; washing aids and cafe goods leave it empty and count by stock
    /// units.
    /// </summary>
    private readonly List<ItemModel> _itemModels = [];
    private ItemConfig? _itemConfig;
    private ISellService? _sellService;
    private IServiceHandler? _serviceHandler;
    private Equipment.Storage.Warehouse? _warehouse;
    private Window? _parentTablet;
    private WarehouseTabletWindow? _warehouseTablet;
    private ConfirmSaleProductPopUp? _confirmPopup;
    private WarehousePlacement? _placement;
    private ISellable? _sellable;
    /// <summary>
    /// A local record of the stock, lowered by hand after each sale so that the next opening of the
    /// sale window starts from the right amount.
    /// </summary>
    private ServiceAmountProperty _service;
    private FoodHandler? _foodHandler;
    private FoodAmountProperty _food;
    /// <summary>
    /// Stays 0 for a single item although the list holds one model, so do not use it to tell
    /// whether the row is empty.
    /// </summary>
    private int _count;

    public required PhraseLabel NameLocalizationText { get; init; }
    public required PhraseLabel TypeLocalizationText { get; init; }
    public required TranslateTypeItem TranslateTypeItem { get; init; }
    public required SceneObject StackLabel { get; init; }
    public required Label CountProduct { get; init; }
    public required Image ImageProduct { get; init; }
    public required ButtonBehavior SaleButton { get; init; }
    public required ButtonBehavior PlaceButton { get; init; }
    public PointEnterSoundTrigger? SoundTriggerPlace { get; init; }
    public PointEnterSoundTrigger? SoundTriggerSell { get; init; }

    public ItemType ItemType { get; private set; }

    public ItemConfig? ItemConfig => _itemConfig;

    /// <summary>The quantity the row shows: models of a stack (0 for a single item) or stock units.</summary>
    public int Count => _count;

    public IReadOnlyList<ItemModel> ItemModels => _itemModels;

    /// <summary>An item row: one model, or the first of a stack when <paramref name="count"/> is not 0.</summary>
    public void Init(
        ItemConfig itemConfig, List<ItemModel> itemModels, int count, Equipment.Storage.Warehouse warehouse, Window parentTablet,
        ConfirmSaleProductPopUp confirmPopup, ISellService sellService, WarehouseTabletWindow warehouseTablet,
        WarehousePlacement placement, Action onPress, ISoundNode? soundNode)
    {
        (_warehouse, _parentTablet, _placement) = (warehouse, parentTablet, placement);
        Describe(itemConfig, TranslateTypeItem.GetKey(itemConfig.Type), confirmPopup, sellService, warehouseTablet, soundNode);
        // Copies the models into the row's own list, so sales here do not shorten the caller's
        // list. It appends, so a second Init would add to the old models.
        _itemModels.AddRange(itemModels);
        _count = count;
        StackLabel.SetActive(count != 0);
        ShowCount(count);
        PlaceButton.Init(() =>
        {
            onClickPlace();
            onPress();
        });
        SaleButton.Init(() =>
        {
            // Only opens the sale window, so onPress runs at the press and not once a sale is
            // made.
            onClickSale();
            onPress();
        });
        SortItems();
    }

    /// <summary>A washing aid in stock.</summary>
    public void Init(
        ServiceAmountProperty item, Window windowParent, ConfirmSaleProductPopUp confirmPopup, ISellService sellService,
        WarehouseTabletWindow warehouseTablet, IServiceHandler serviceHandler, ItemConfig itemConfig, Action onPress,
        ISoundNode? soundNode)
    {
        (_parentTablet, _serviceHandler, _service, _count) = (windowParent, serviceHandler, item, item.Amount);
        Describe(itemConfig, TranslateTypeItem.GetKey(itemConfig.Type), confirmPopup, sellService, warehouseTablet, soundNode);
        PlaceButton.SetActive(false);
        StackLabel.SetActive(true);
        // Shown through the converter because powder appears as weight: 45 units read as 2.25 kg.
        CountProduct.Text = CastAmountService(item);
        SaleButton.Init(() =>
        {
            OnSaleChemicals();
            onPress();
        });
    }

    /// <summary>A cafe good in stock, described by its item's own text.</summary>
    public void Init(
        FoodAmountProperty item, Window windowParent, ConfirmSaleProductPopUp confirmPopup, WarehouseTabletWindow warehouseTablet,
        FoodHandler foodHandler, ItemConfig itemConfig, Action onPress, ISoundNode? soundNode, ISellService sellService)
    {
        (_parentTablet, _foodHandler, _food, _count) = (windowParent, foodHandler, item, item.Amount);
        // The item's description takes the place of the type caption that the other rows show.
        Describe(itemConfig, itemConfig.ItemView.Description, confirmPopup, sellService, warehouseTablet, soundNode);
        PlaceButton.SetActive(false);
        StackLabel.SetActive(true);
        ShowCount(item.Amount);
        SaleButton.Init(() =>
        {
            OnSaleFood();
            onPress();
        });
    }

    /// <summary>Powder is kept in units of 50 g and shown in kilograms; other aids by the piece.</summary>
    public static string CastAmountService(ServiceAmountProperty item) => item.ServiceEnum == ServiceEnum.POWDER
        ? Figures.FixedNumber(item.Amount * 0.05, 2) + "kg"
        : item.Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the count from the list, so a row begun with one model shows 2 after the first call.
    /// The model goes to the end unsorted.
    /// </summary>
    public void AddCount(ItemModel model)
    {
        _itemModels.Add(model);
        _count = _itemModels.Count;
        ShowCount(_count);
    }

    public void onClickPlace()
    {
        if (_itemModels.Count > 0)
        {
            // Sorting puts the least worn device last, and models may have been added since the
            // last sort, so it must come before the last one is picked.
            SortItems();
            var last = _itemModels[^1];
            // Placement gets its own copy of the whole list, with the chosen model still at its
            // end; only that model leaves the warehouse here.
            _placement?.Place([.. _itemModels]);
            _warehouse?.Remove(last);
        }

        // The tablet closes even when the row has no models to place.
        _parentTablet?.Hide();
    }

    /// <summary>
    /// The config is set by every Init before the button is bound, so it is present by the time a
    /// press arrives.
    /// </summary>
    public void onClickSale() => _confirmPopup?.OpenPopup(_itemConfig!, _count, SaleItem);

    public void OnSaleChemicals() => _confirmPopup?.OpenPopup(_service, SaleService, _itemConfig!);

    public void OnSaleFood() => _confirmPopup?.OpenPopup(_food, SaleFood, _itemConfig!);

    public void SaleItem(int count)
    {
        if (_itemModels.Count >= count && _itemModels.Count > 0)
        {
            // Copied out before anything is removed, so the same models leave the warehouse, are
            // paid for and are then cut from the front of the list.
            var sold = _itemModels.Take(count).ToList();
            foreach (var model in sold)
                _warehouse?.Remove(model);
            if (sold.Count > 0)
                _sellService?.Sell(_sellable!, sold.Count);
            _itemModels.RemoveRange(0, sold.Count);
        }

        // A single item has a count of 0, so selling 1 gives -1 and the row goes. A stack of 5
        // that sells 2 keeps its row at 3.
        var remaining = _count - count;
        if (remaining <= 0)
        {
            RemoveRow();
            return;
        }

        _count = remaining;
        ShowCount(_count);
    }

    /// <summary><paramref name="count"/> is in stock units; powder fetches its price per whole pack.</summary>
    public void SaleService(int count)
    {
        _serviceHandler?.Remove(_service.ServiceEnum, count);
        _service = _service with { Amount = _service.Amount - count };
        // The price is per pack while the stock is in units: 40 units of powder are removed but
        // sold as 2.
        var units = _service.ServiceEnum == ServiceEnum.POWDER ? count / ConfirmSaleProductPopUp.PowderPack : count;
        _sellService?.Sell(_sellable!, units);
        // Loose powder keeps the row alive: 45 units less 40 leave 5, shown as 0.25 kg and too few
        // to sell.
        if (_count - count <= 0)
        {
            RemoveRow();
            return;
        }

        _count -= count;
        CountProduct.Text = CastAmountService(_service);
    }

    public void SaleFood(int count)
    {
        _foodHandler?.Remove(_food.FoodEnum, count);
        // Kept in step with the row's count: both start at the same amount and drop by the same
        // number, so either gives what is left.
        _food = _food with { Amount = _food.Amount - count };
        _sellService?.Sell(_sellable!, count);
        if (_count - count <= 0)
        {
            RemoveRow();
            return;
        }

        _count -= count;
        ShowCount(_food.Amount);
    }

    /// <summary>A stack of devices goes out most worn first, so the best one is carried first.</summary>
    public void SortItems()
    {
        // Looks at the first model only, as a stack holds one kind. Durabilities of 0.9, 0.2 and
        // 0.5 end as 0.2, 0.5 and 0.9.
        if (_itemModels.Count > 0 && _itemModels[0] is Device)
            _itemModels.Sort(static (a, b) => Durability(a).CompareTo(Durability(b)));
    }

    private static float Durability(ItemModel model) => model is Device device ? device.DurabilityProperty.Value : 0f;

    /// <summary>
    /// The type caption is a parameter because cafe goods supply a different phrase. The config and
    /// product stored here are what the sale methods use later.
    /// </summary>
    private void Describe(
        ItemConfig config, Phrase type, ConfirmSaleProductPopUp confirmPopup, ISellService sellService,
        WarehouseTabletWindow warehouseTablet, ISoundNode? soundNode)
    {
        (_itemConfig, _confirmPopup, _sellService, _warehouseTablet) = (config, confirmPopup, sellService, warehouseTablet);
        NameLocalizationText.Phrase = config.ItemView.ItemNameTerm;
        TypeLocalizationText.Phrase = type;
        ItemType = config.Type;
        _sellable = config.Product;
        ImageProduct.Sprite = config.ItemView.Icon;
        SoundTriggerPlace?.SoundNode = soundNode;
        SoundTriggerSell?.SoundNode = soundNode;
    }

    private void ShowCount(int count) => CountProduct.Text = count.ToString(CultureInfo.InvariantCulture);

    private void RemoveRow()
    {
        // Attached before hiding starts, so the event cannot be missed; the list drops the row
        // only once it is hidden.
        OnHided += _ => _warehouseTablet?.RemoveElement(this);
        // A row that is not showing has nothing to close, so it is hidden at once.
        if (IsShowed)
            Hide();
        else
            HideImmediate();
    }
}
