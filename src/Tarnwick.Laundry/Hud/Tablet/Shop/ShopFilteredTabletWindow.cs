/*
 * Fills the page with pooled item cards, sorted by licence level, and keeps their visibility in
 * step with the licences. The base class calls SetUp once, which creates a card for every
 * catalogue item, including those outside Filter, and then applies the filter. Later openings run
 * only ApplyFilter, so the cards and their data persist between showings. The dictionary ties each
 * card's data to its widget and is what filtering and clearing walk through.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Hud.Tablet.Cards;
using Tarnwick.Laundry.Hud.Tablet.Cart;

namespace Tarnwick.Laundry.Hud.Tablet.Shop;

/// <summary>
/// Item cards of some categories, in licence order. The cards of items whose licence is not bought are hidden until a later
/// opening finds it bought. These cards keep counts of their own, apart from the tablet's cart.
/// </summary>
public sealed class ShopFilteredTabletWindow : CatalogueTabletContent
{
    [Inject] private readonly ILicensesService _licensesService;
    [Inject] private readonly IDeliveryService _deliveryService;
    [Inject] private readonly IPrefabPool _prefabPool;

    /// <summary>
    /// Holds the cells made by CreateNewCell; setting up the page creates cards and leaves this
    /// list alone.
    /// </summary>
    private readonly List<ProductInternetUI> _instanceItemCells = [];
    private readonly Dictionary<ItemCardData, ItemCardWidget> _itemCardWidgets = [];

    public required InternetShopDatabase Content { get; init; }
    public required Template<ProductInternetUI> PrefabProducElement { get; init; }
    public required Template<ItemCardWidget> ItemCardWidgetPrefab { get; init; }
    public required SceneObject ParentProduct { get; init; }

    /// <summary>The categories this page shows.</summary>
    public required IReadOnlyList<ItemCategory> Filter { get; init; }

    public ButtonTablet? ButtonWarehouse { get; private set; }

    public IReadOnlyDictionary<ItemCardData, ItemCardWidget> Cards => _itemCardWidgets;

    public IReadOnlyList<ProductInternetUI> Cells => _instanceItemCells;

    public override void Init(Window parent, ButtonTablet pointButtonTab, ISoundNode? sourceNode)
    {
        base.Init(parent, pointButtonTab, sourceNode);
        ButtonWarehouse = pointButtonTab;
    }

    public void Init(ButtonTablet buttonWarehouse) => ButtonWarehouse = buttonWarehouse;

    public void ApplyFilter()
    {
        foreach (var data in _itemCardWidgets.Keys)
        {
            var category = data.Config.DataConfig?.Category ?? ItemCategory.None;
            // Visibility is written to the card's data rather than to the widget. A card needs
            // both a category in Filter and a bought licence; an item without data counts as None.
            data.IsVisible.Value = Filter.Contains(category) && TabletStorageService.IsLicensed(_licensesService, data.Config);
        }
    }

    public float GetLicenseLevelForItem(ItemConfig config) => TabletStorageService.GetLicenseLevelForItem(_licensesService, config);

    /// <summary>A purchase cell whose goods fly to the delivery panel.</summary>
    public ProductInternetUI CreateNewCell(ItemConfig config)
    {
        // The panel is looked up when the cell is made; if there is none, the cell gets a null
        // target.
        var cell = CreateCell(PrefabProducElement, ParentProduct, config, _deliveryService.DeliveryPanel?.Owner);
        _instanceItemCells.Add(cell);
        return cell;
    }

    protected override bool FollowsOpenings => true;

    protected override void SetUp()
    {
        CreateAllContent();
        // Must follow the creation of the cards, as it visits only data already in the dictionary.
        ApplyFilter();
    }

    protected override void OnOpening(IWindow window) => ApplyFilter();

    private void CreateAllContent()
    {
        ClearAll();
        // Sorting happens in a borrowed list, so the catalogue's own order is left untouched.
        var configs = ConfigListPool.Get();
        configs.AddRange(Content.ItemConfigs);
        // Ascending: levels 2, 0, 1 become 0, 1, 2. List.Sort is not stable, so items of equal
        // level may not keep their catalogue order.
        configs.Sort((a, b) => GetLicenseLevelForItem(a).CompareTo(GetLicenseLevelForItem(b)));
        foreach (var config in configs)
        {
            var card = CreateNewCard();
            var data = CreateNewCardData(config);
            _itemCardWidgets.Add(data, card);
            card.Initialize(data);
        }

        // The list belongs to the pool again from here on and must not be used or kept.
        ConfigListPool.Return(configs);
    }

    private void ClearAll()
    {
        foreach (var card in _itemCardWidgets.Values)
            _prefabPool.Despawn(card.Owner);
        // Dropped along with the despawned cards, so that ApplyFilter no longer visits their data.
        _itemCardWidgets.Clear();
    }

    private ItemCardWidget CreateNewCard()
    {
        var card = _prefabPool.Spawn(ItemCardWidgetPrefab, ParentProduct).Require<ItemCardWidget>();
        // Asks for the last place among the siblings, so the cards follow the sorted order even if
        // a reused one comes back with an earlier position.
        card.Owner.SiblingIndex = int.MaxValue;
        return card;
    }

    private static ItemCardData CreateNewCardData(ItemConfig config) => new() { Config = config };
}
