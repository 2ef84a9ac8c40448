/*
 * Keeps one list of rows in step with the stock by destroying them all and reading three sources
 * again: the warehouse's item models, the service amounts and the food amounts. Init prepares what
 * the rows are handed, then ties that rebuild to the opening events and to the warehouse's add
 * event, and runs it once itself. A tab switches existing rows on or off and is remembered, so
 * that each rebuild can click it again and keep the filter. RemoveElement takes out a single row
 * without a rebuild.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Tablet.Warehouse;

/// <summary>
/// The tablet's page of what has been bought and is not in use: items waiting to be placed, washing aids and cafe goods in stock. It is
/// built anew from the warehouse at every opening and at every purchase, and filtered by its tabs.
/// </summary>
public sealed class WarehouseTabletWindow : TabletContent
{
    /// <summary>
    /// These sets are matched against a row's ItemType. A type that is in none of them and is not a
    /// good appears under the All tab alone.
    /// </summary>
    private static readonly HashSet<ItemType> Chemicals =
    [
        ItemType.POWDER, ItemType.AIR_CONDITIONER, ItemType.ANTISTATIC, ItemType.BLEACH, ItemType.DISINFECTION,
        ItemType.FLAVORING, ItemType.GEL, ItemType.RINSE_AID, ItemType.STAIN_REMOVER,
    ];

    private static readonly HashSet<ItemType> Decor = [ItemType.WAITING_SPOT, ItemType.LIGHT, ItemType.DECOR];
    private static readonly HashSet<ItemType> Devices = [ItemType.DRYER, ItemType.IRONING_BOARD, ItemType.WASHING_MACHINE];

    [Inject] private readonly Container _container;
    [Inject] private readonly FoodHandler _foodHandler;
    /// <summary>
    /// Filled once in Init from FoodConfigs. A food without an entry gets no row, and
    /// CreateCellFood relies on that check having been made.
    /// </summary>
    private readonly Dictionary<FoodEnum, ItemConfig> _dictFoodConf = [];
    private WarehousePlacement? _placement;

    /// <summary>
    /// Rows in the order they were created. ClearAll puts a new list here instead of emptying the
    /// old one, so a reference taken earlier from Rows goes stale at the next rebuild.
    /// </summary>
    private List<ProductInWarehouse> _instanceItemCell = [];
    /// <summary>
    /// Null until a filter has run; until then a rebuild leaves its rows as they were created.
    /// </summary>
    private ButtonBehavior? _lastPressedTab;

    public required ButtonBehavior AllButton { get; init; }
    public required ButtonBehavior ChemicalsButton { get; init; }
    public ButtonBehavior? GoodsButton { get; init; }
    public required ButtonBehavior DevicesButton { get; init; }
    public required ButtonBehavior DecorButton { get; init; }
    public required Template<ProductInWarehouse> PrefabProducElement { get; init; }
    public required SceneObject ParentProduct { get; init; }
    public required TabGroup TabGroup { get; init; }

    /// <summary>The items by which cafe goods in stock are shown and priced.</summary>
    public IReadOnlyList<ItemConfig> FoodConfigs { get; init; } = [];

    /// <summary>Shown while the warehouse holds nothing.</summary>
    public SceneObject? EmptyView { get; init; }

    public SoundEnum ButtonPressedSound { get; init; } = SoundEnum.WAREHOUSE_BUTTON_PRESS;

    /// <summary>Taken from the window system when the template has none.</summary>
    public ConfirmSaleProductPopUp? ConfirmSale { get; private set; }

    public IReadOnlyList<ProductInWarehouse> Rows => _instanceItemCell;

    public static bool IsValidType(ItemType type, IReadOnlySet<ItemType> types) => types.Contains(type);

    /// <summary>Cafe goods: the plain food and the drinks and snacks of 501 to 656.</summary>
    public static bool IsGoods(ItemType type) => type is ItemType.FOOD or >= ItemType.AMERICANO and <= ItemType.EDIBLE_6;

    /// <summary>What carries the items placed from this page.</summary>
    public WarehousePlacement? Placement => _placement;

    public override void Init()
    {
        // The placement, the food dictionary and the confirmation window must all be ready before
        // CreateAllContent at the end, because rows receive them at creation and foods missing
        // from the dictionary are skipped.
        _placement = _container.Create<WarehousePlacement>();
        _placement.Initialize();
        InitDictionaryFoodConfigs();
        AllButton.Init(OnClickAllTab);
        ChemicalsButton.Init(OnClickChemicalsTab);
        GoodsButton?.Init(OnClickGoodsTab);
        DevicesButton.Init(OnClickDeviceTab);
        DecorButton.Init(OnClickDecorTab);
        TabGroup.Init();
        TabGroup.SetActiveMainTab();
        WindowParent?.OnOpenStartedEvent += CreateAllContent;
        OnOpenStartedEvent += CreateAllContent;
        Warehouse.OnAddItem += OnAddItem;
        WindowParent?.OnHided += CloseWindowConfirmSale;
        ConfirmSale ??= ViewportHandler.GetWindow<ConfirmSaleProductPopUp>();
        CreateAllContent(null);
    }

    public override void Hide()
    {
        base.Hide();
        ConfirmSale?.HideImmediate();
    }

    public void CloseWindowConfirmSale(IWindow window) => ConfirmSale?.HideImmediate();

    public void RemoveElement(ProductInWarehouse row)
    {
        // A row that a rebuild has already dropped is no longer in the list, so a late or repeated
        // call ends here instead of destroying it twice.
        if (!_instanceItemCell.Remove(row))
            return;

        row.Owner.DestroyNow();
        ShowEmpty();
    }

    /// <summary>
    /// The parameter lets the method serve as a handler of the opening events. Rows come out as
    /// items first, then services, then food.
    /// </summary>
    public void CreateAllContent(IWindow? window)
    {
        ClearAll(window);
        foreach (var model in Warehouse.GetAll())
        {
            var config = Wrapper.GetConfigBy(model.Id);
            // Three models of one stackable config give one row: the first creates it with count 1
            // and the other two are added to it. Three models of an unstackable config give three
            // rows, each with count 0 and its own model.
            if (!config.IsStackable)
                CreateElementAssortiment(config, ParentProduct, [model], 0);
            else if (FindTypeItem(config) is { } stack)
                stack.AddCount(model);
            else
                CreateElementAssortiment(config, ParentProduct, [model], 1);
        }

        foreach (var entry in ServiceHandler.GetAll())
        {
            // Ironing boards and dryers are left out of the service rows whatever their amount,
            // and so is a service with nothing in stock.
            if (entry.ServiceEnum is not (ServiceEnum.IRONING_BOARD or ServiceEnum.DRYER) && entry.Amount > 0)
                CreateCellConsumable(entry);
        }

        // A good that no item describes cannot be shown; it stays in the stock.
        foreach (var food in _foodHandler.GetAll())
        {
            if (food.Amount > 0 && _dictFoodConf.ContainsKey(food.FoodEnum))
                CreateCellFood(food);
        }

        // Has to follow the last row created, since a filter reaches only the rows that exist when
        // it runs.
        SetActiveLastPressedTab();
        ShowEmpty();
    }

    public void ClearAll(IWindow? window)
    {
        // Copied first, because destroying a child while walking the live collection could disturb
        // the loop.
        foreach (var child in ParentProduct.Children.ToList())
            child.DestroyNow();
        _instanceItemCell = [];
    }

    public ProductInWarehouse? FindTypeItem(ItemConfig config) =>
        _instanceItemCell.FirstOrDefault(row => row.ItemConfig == config);

    public void OnClickAllTab() => Filter(AllButton, static _ => true);

    public void OnClickChemicalsTab() => Filter(ChemicalsButton, static type => IsValidType(type, Chemicals));

    public void OnClickGoodsTab() => Filter(GoodsButton, IsGoods);

    public void OnClickDecorTab() => Filter(DecorButton, static type => IsValidType(type, Decor));

    public void OnClickDeviceTab() => Filter(DevicesButton, static type => IsValidType(type, Devices));

    public void PlaySound(SoundEnum sound) => SourceNode?.Play(sound);

    protected override void OnDestroyed()
    {
        Warehouse?.OnAddItem -= OnAddItem;
        // The placement was created by this window and listens on the signals hub, so its
        // listeners have to go when the window does.
        _placement?.Dispose();
        base.OnDestroyed();
    }

    private void OnAddItem(ItemModel model) => CreateAllContent(null);

    private void CreateElementAssortiment(ItemConfig itemData, SceneObject parent, List<ItemModel> itemModels, int count)
    {
        var row = CreateRow(parent);
        row.Init(itemData, itemModels, count, Warehouse, WindowParent!, ConfirmSale!, SellService, this, _placement!, Pressed, SourceNode);
    }

    private void CreateCellConsumable(ServiceAmountProperty service)
    {
        var type = TranslateTypeItemVsService.CastServiceToItem(service.ServiceEnum);
        // Stock of an aid that the catalogue no longer sells has nothing to be shown or priced by; it stays in the save.
        if (Wrapper.GetFirstOrNull(config => config.Type == type) is not { } config)
            return;

        CreateRow(ParentProduct).Init(service, WindowParent!, ConfirmSale!, SellService, this, ServiceHandler, config, Pressed, SourceNode);
    }

    private void CreateCellFood(FoodAmountProperty food) => CreateRow(ParentProduct)
        .Init(food, WindowParent!, ConfirmSale!, this, _foodHandler, _dictFoodConf[food.FoodEnum], Pressed, SourceNode, SellService);

    private void InitDictionaryFoodConfigs()
    {
        // The item type becomes a food by its number, so both enums must agree on the values used
        // here. When two configs share a type, the first one stays.
        foreach (var config in FoodConfigs)
            _dictFoodConf.TryAdd((FoodEnum)config.Type, config);
    }

    private ProductInWarehouse CreateRow(SceneObject parent)
    {
        // The row joins the list before its caller runs Init on it, so each row made here can be
        // found, filtered and removed.
        var row = _container.Instantiate(PrefabProducElement, parent);
        _instanceItemCell.Add(row);
        return row;
    }

    private void Pressed() => PlaySound(ButtonPressedSound);

    private void SetActiveLastPressedTab() => _lastPressedTab?.OnClicked();

    private void Filter(ButtonBehavior? button, Func<ItemType, bool> shows)
    {
        // Sets every row both ways instead of only hiding, so going from Devices to Decor brings
        // back what the previous tab had hidden.
        foreach (var row in _instanceItemCell)
            row.Owner.SetActive(shows(row.ItemType));
        _lastPressedTab = button;
    }

    /// <summary>
    /// Counts hidden rows too, so a tab that matches nothing does not bring up the empty view while
    /// other stock exists.
    /// </summary>
    private void ShowEmpty() => EmptyView?.SetActive(_instanceItemCell.Count == 0);
}
