/*
 * Builds one purchase cell per catalogue item and shows or hides the cells by category and
 * licence. The base class calls SetUp once the page has its parent window; it connects the
 * buttons, creates the cells and selects all categories. Each filter button, and each opening,
 * goes through SetFilter, which rewrites the shared category set and has ApplyFilter go over the
 * existing cells. Filtering only switches cells on and off, so none are created or destroyed by
 * it.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Hud.Tablet.Cart;

namespace Tarnwick.Laundry.Hud.Tablet.Shop.Licensed;

/// <summary>
/// A cell for every item of its catalogue, with filter buttons by category; the cells of items whose licence is not bought are
/// hidden. Every opening of the tablet or of the page shows all categories again.
/// </summary>
public sealed class ShopTabletWindow : CatalogueTabletContent
{
    /// <summary>
    /// Items of a category outside this list stay hidden even when everything is shown.
    /// </summary>
    private static readonly ItemCategory[] AllCategories =
        [ItemCategory.Devices, ItemCategory.Furniture, ItemCategory.Foods, ItemCategory.Chemicals];

    [Inject] private readonly ILicensesService _licensesService;

    private readonly HashSet<ItemCategory> _filter = [];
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
    public Button? Consumables { get; init; }

    /// <summary>Where bought goods fly to: this page's own tab.</summary>
    public ButtonTablet? ButtonWarehouse { get; private set; }

    public IReadOnlyList<ProductInternetUI> Cells => _instanceItemCells;

    public IReadOnlySet<ItemCategory> Filter => _filter;

    public override void Init(Window parent, ButtonTablet pointButtonTab, ISoundNode? sourceNode)
    {
        base.Init(parent, pointButtonTab, sourceNode);
        ButtonWarehouse = pointButtonTab;
    }

    public void Init(ButtonTablet buttonWarehouse) => ButtonWarehouse = buttonWarehouse;

    public void OnClickAllTab() => SetFilter(AllCategories);

    public void OnClickConsumablesTab() => SetFilter(ItemCategory.Chemicals);

    public void OnClickLightingTab() => SetFilter(ItemCategory.Furniture);

    public void OnClickFurnitureTab() => SetFilter(ItemCategory.Devices);

    public void OnClickDecorTab() => SetFilter(ItemCategory.Furniture);

    public void OnClickHouseTab() => SetFilter(ItemCategory.Furniture);

    public void ApplyFilter()
    {
        foreach (var cell in _instanceItemCells)
        {
            // Not null here: CreateCell initialises a cell with its config before it joins the
            // list.
            var config = cell.ItemConfig!;
            // An item without data counts as None, which no button puts in the filter, so its cell
            // stays hidden.
            var category = config.DataConfig?.Category ?? ItemCategory.None;
            // Both conditions must hold: with only Chemicals in the filter, a licensed Furniture
            // item is hidden, and so is an unlicensed Chemicals item.
            cell.Owner.SetActive(_filter.Contains(category) && TabletStorageService.IsLicensed(_licensesService, config));
        }
    }

    protected override bool FollowsOpenings => true;

    protected override void SetUp()
    {
        // The handlers are added without a matching removal, which relies on the base class
        // running SetUp only once.
        AllButton?.Clicked += OnClickAllTab;
        Consumables?.Clicked += OnClickConsumablesTab;
        LightingButton?.Clicked += OnClickLightingTab;
        FurnitureButton?.Clicked += OnClickFurnitureTab;
        DecorButton?.Clicked += OnClickDecorTab;
        HouseButton?.Clicked += OnClickHouseTab;
        CreateAllContent();
        TabGroup.Init();
        // Comes after the cells exist, because the filter is applied to the cells in the list at
        // that moment.
        OnClickAllTab();
    }

    /// <summary>
    /// Besides resetting the category, this asks about the licences again, so an item licensed
    /// since the last opening appears.
    /// </summary>
    protected override void OnOpening(IWindow window) => OnClickAllTab();

    private void CreateAllContent()
    {
        // Clears whatever already hangs under the parent, including objects this page did not
        // create.
        DestroyChildren(ParentProduct);
        _instanceItemCells = [];
        foreach (var config in Content.ItemConfigs)
            _instanceItemCells.Add(CreateNewCell(config));
    }

    private ProductInternetUI CreateNewCell(ItemConfig config) =>
        CreateCell(PrefabProducElement, ParentProduct, config, ButtonWarehouse?.Owner);

    private void SetFilter(params ReadOnlySpan<ItemCategory> categories)
    {
        // Each choice replaces the previous one; without clearing, categories would add up from
        // click to click.
        _filter.Clear();
        foreach (var category in categories)
            _filter.Add(category);
        ApplyFilter();
    }
}
