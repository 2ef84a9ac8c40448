/*
 * Builds a shop page with one cell for each entry of the catalogue, then shows or hides those
 * cells by item type. SetUp wires the filter buttons that exist and builds the cells; each filter
 * handler ends in Filter, which tests the whole cell list again with its own rule. TabGroup works
 * beside this: it switches the tabs' own look and content, so opening a tab from code filters no
 * cells.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Hud.Tablet.Cart;

namespace Tarnwick.Laundry.Hud.Tablet.Shop;

/// <summary>
/// A cell for every item of its catalogue, each bought straight into the warehouse, with filter buttons by item type. A
/// template leaves out the buttons that its catalogue has nothing for.
/// </summary>
public sealed class ShopTabletWindow : CatalogueTabletContent
{
    private static readonly HashSet<ItemType> Lighting = [ItemType.LIGHT];
    private static readonly HashSet<ItemType> Furniture = [ItemType.WAITING_SPOT];
    private static readonly HashSet<ItemType> Decor = [ItemType.DECOR];
    private static readonly HashSet<ItemType> House = [];
    private static readonly HashSet<ItemType> Equipment =
        [ItemType.WASHING_MACHINE, ItemType.DRYER, ItemType.IRONING_BOARD, ItemType.RACK];

    /// <summary>
    /// Holds hidden cells as well as shown ones, in catalogue order, so a later filter can bring
    /// back what an earlier one hid.
    /// </summary>
    private List<ProductInternetUI> _instanceItemCells = [];

    public required InternetShopDatabase Content { get; init; }
    public required Template<ProductInternetUI> PrefabProducElement { get; init; }
    public required SceneObject ParentProduct { get; init; }
    public required TabGroup TabGroup { get; init; }
    public Button? AllButton { get; init; }
    public Button? LightingButton { get; init; }
    public Button? FurnitureButton { get; init; }
    public Button? DecorButton { get; init; }
    public Button? HouseButton { get; init; }
    public Button? ConsumablesButton { get; init; }
    public Button? EquipmentButton { get; init; }

    /// <summary>Where bought goods fly to: the warehouse page's tab when the tablet has one.</summary>
    public ButtonTablet? ButtonWarehouse { get; set; }

    public IReadOnlyList<ProductInternetUI> Cells => _instanceItemCells;

    public void Init(ButtonTablet buttonWarehouse) => ButtonWarehouse = buttonWarehouse;

    /// <summary>Washing aids are the item types 300 to 310.</summary>
    public static bool IsConsumable(ItemType type) => type is >= ItemType.POWDER and <= ItemType.CONSUMABLE;

    public static bool IsValidType(ItemType type, IReadOnlySet<ItemType> types) => types.Contains(type);

    public void OnClickAllTab() => Filter(static _ => true);

    public void OnClickLightingTab() => Filter(static type => IsValidType(type, Lighting));

    public void OnClickFurnitureTab() => Filter(static type => IsValidType(type, Furniture));

    public void OnClickDecorTab() => Filter(static type => IsValidType(type, Decor));

    public void OnClickHouseTab() => Filter(static type => IsValidType(type, House));

    /// <summary>
    /// Tests a range of enum values instead of a set, so a new type numbered inside that range
    /// joins this filter without being listed.
    /// </summary>
    public void OnClickConsumablesTab() => Filter(IsConsumable);

    public void OnClickEquipmentTab() => Filter(static type => IsValidType(type, Equipment));

    protected override void SetUp()
    {
        AllButton?.Clicked += OnClickAllTab;
        LightingButton?.Clicked += OnClickLightingTab;
        FurnitureButton?.Clicked += OnClickFurnitureTab;
        DecorButton?.Clicked += OnClickDecorTab;
        HouseButton?.Clicked += OnClickHouseTab;
        ConsumablesButton?.Clicked += OnClickConsumablesTab;
        EquipmentButton?.Clicked += OnClickEquipmentTab;
        CreateAllContent();
    }

    /// <summary>
    /// TabGroup.Init adds a click handler to each tab on every call, so running this again would
    /// make one click set the focus twice.
    /// </summary>
    private void CreateAllContent()
    {
        ClearAll();
        _instanceItemCells = [];
        foreach (var config in Content.ItemConfigs)
            _instanceItemCells.Add(CreateNewCell(config));
        TabGroup.Init();

        // Every cell starts shown, so the first tab, which shows them all, starts marked.
        TabGroup.SetActiveMainTab();
    }

    private void ClearAll() => DestroyChildren(ParentProduct);

    /// <summary>
    /// The tab is read while the cell is being made; with no tab the cell gets null as its fly
    /// target.
    /// </summary>
    private ProductInternetUI CreateNewCell(ItemConfig config) =>
        CreateCell(PrefabProducElement, ParentProduct, config, ButtonWarehouse?.Owner);

    /// <summary>
    /// Sets every cell's state afresh, so filters replace one another and do not add up: lighting
    /// followed by decor shows all the decor cells.
    /// </summary>
    private void Filter(Func<ItemType, bool> shows)
    {
        foreach (var cell in _instanceItemCells)
            cell.Owner.SetActive(shows(cell.ItemType));
    }
}
