/*
 * Shows a category's items as pooled cards, which exist only between Activate and Deactivate or
 * after an UpdateView. Building asks the storage service for the filtered configs and for the data
 * of each, and spawns a card for it; clearing gives the cards back to the pool. The map from data
 * to card is the record of what has been spawned, so both steps must go through it.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Hud.Tablet.Cards;
using Tarnwick.Laundry.Hud.Tablet.Cart;

namespace Tarnwick.Laundry.Hud.Tablet.Pagination;

/// <summary>The cards of one category's licensed items, in licence order, rebuilt at every update.</summary>
public sealed class PaginationPageWidget : PaginationPageBase
{
    private readonly Dictionary<ItemCardData, ItemCardWidget> _itemCardWidgets = [];

    private ITabletStorageService _storageService;
    private IPrefabPool _prefabPool;

    public required ItemCategory Filter { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Template<ItemCardWidget> ItemCardWidgetPrefab { get; init; }

    /// <summary>Shown instead of the list while the category has nothing to sell.</summary>
    public SceneObject? EmptyView { get; init; }

    public IReadOnlyDictionary<ItemCardData, ItemCardWidget> Cards => _itemCardWidgets;

    [Inject]
    public void Construct(ITabletStorageService storageService, IPrefabPool prefabPool) =>
        (_storageService, _prefabPool) = (storageService, prefabPool);

    public override void Activate()
    {
        // Switched on before the cards are made, because CreateItems shows the empty view only if
        // the list is active.
        ScrollRect.Owner.SetActive(true);
        CreateItems();
    }

    public override void Deactivate()
    {
        ScrollRect.Owner.SetActive(false);
        EmptyView?.SetActive(false);
        ClearAll();
    }

    public override void UpdateView()
    {
        ClearAll();
        CreateItems();
    }

    private void CreateItems()
    {
        var configs = _storageService.GetFilteredConfigs(Filter);
        foreach (var config in configs)
            CreateItem(config);
        // The list goes back to its pool once the loop is done and must not be read after this.
        ConfigListPool.Return(configs);
        // An update of a hidden page thus leaves the empty view hidden.
        EmptyView?.SetActive(ScrollRect.Owner.IsActiveSelf && _itemCardWidgets.Count == 0);
    }

    private void CreateItem(ItemConfig config)
    {
        var data = _storageService.GetOrCreateNewCardData(config);
        // Configs that share card data get a single card; adding the key twice would throw.
        if (_itemCardWidgets.ContainsKey(data))
            return;

        var card = _prefabPool.Spawn(ItemCardWidgetPrefab, ScrollRect.Content.Owner).Require<ItemCardWidget>();
        // Puts the card behind those already there, so that the cards follow the order of the
        // configs whatever place a reused one had.
        card.Owner.SiblingIndex = int.MaxValue;
        _itemCardWidgets.Add(data, card);
        card.Initialize(data);
    }

    private void ClearAll()
    {
        foreach (var card in _itemCardWidgets.Values)
            _prefabPool.Despawn(card.Owner);
        // Emptied only after the cards are handed back; a card left in the map would be despawned
        // twice and would block its replacement.
        _itemCardWidgets.Clear();
    }
}
