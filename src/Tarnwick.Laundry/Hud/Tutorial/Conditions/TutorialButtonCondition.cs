using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;

namespace Tarnwick.Laundry.Hud.Tutorial.Conditions;

/// <summary>
/// Only the listed items, each up to its count, whatever the price. Everything that reaches the warehouse while the rule lives
/// counts as bought.
/// </summary>
public sealed class TutorialButtonCondition : IButtonCondition, IDisposable
{
    private readonly Dictionary<int, int> _payedItems = [];
    private readonly Warehouse _warehouse;
    private readonly ItemCount[] _itemCounts;
    private readonly IItemHandler _itemHandler;

    public TutorialButtonCondition(Warehouse warehouse, ItemCount[] itemCounts, IItemHandler itemHandler)
    {
        (_warehouse, _itemCounts, _itemHandler) = (warehouse, itemCounts, itemHandler);
        _warehouse.OnAddItem += OnAddItem;
    }

    public bool CanActivateButton(ItemConfig config)
    {
        // A kind that cannot become an item has nothing to buy.
        if (config.DataConfig is null)
            return false;
        var id = _itemHandler.GetModel(config.Id).Id;
        var limit = Array.FindIndex(_itemCounts, count => count.ItemModel.Id == id);
        if (limit < 0)
            return false;
        return !_payedItems.TryGetValue(id, out var payed) || payed < _itemCounts[limit].Count;
    }

    public void Dispose() => _warehouse.OnAddItem -= OnAddItem;

    private void OnAddItem(ItemModel model) => _payedItems[model.Id] = _payedItems.GetValueOrDefault(model.Id) + 1;
}
