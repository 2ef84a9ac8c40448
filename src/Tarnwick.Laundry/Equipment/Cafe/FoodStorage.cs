using Tarnwick.Laundry.Equipment.Storage;

namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>
/// Servings per food, in the order in which each food first came. An entry is never dropped, so it can fall to 0 or below.
/// </summary>
public sealed class FoodStorage : IStorage<FoodAmountProperty>, IReadOnlyStorage<FoodAmountProperty>,
    IGettableStorage<FoodAmountProperty?, FoodEnum>
{
    private readonly OrderedDictionary<FoodEnum, FoodAmountProperty> _foodProperties = [];

    public int Count => _foodProperties.Count;

    public void Add(FoodAmountProperty value)
    {
        if (value.Amount <= 0)
            return;

        _foodProperties[value.FoodEnum] = _foodProperties.TryGetValue(value.FoodEnum, out var entry) ? entry + value : value;
    }

    public void Remove(FoodAmountProperty value)
    {
        if (value.Amount <= 0 || !_foodProperties.TryGetValue(value.FoodEnum, out var entry))
            return;

        _foodProperties[value.FoodEnum] = entry - value;
    }

    public FoodAmountProperty? Get(FoodEnum filter) =>
        _foodProperties.TryGetValue(filter, out var entry) ? entry : null;

    /// <summary>A copy, so the stock can change while it is walked.</summary>
    public IReadOnlyCollection<FoodAmountProperty> GetAll() => [.. _foodProperties.Values];
}
